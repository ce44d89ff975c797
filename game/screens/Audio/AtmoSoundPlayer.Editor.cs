// What an author sees while placing the areas.
public sealed partial class AtmoSoundPlayer
{
    private const float k_OutlineHeight = 10f;

    /// <summary>Draws each area as a wire box, and a post at the point that decides which area is heard.</summary>
    public void DrawEditorView()
    {
        foreach (var rect in soundAreas.SelectMany(area => area.rects))
        {
            var size = new Vector3(rect.Width, k_OutlineHeight, rect.Height);
            GizmoUtility.DrawWireBox(Bounds.Around(new Vector3(rect.Center.X, 0f, rect.Center.Y), size), Color.White);
        }

        var foot = new Vector3(TestPoint.X, 0f, TestPoint.Y);
        if (Camera.Main != null)
            GizmoUtility.DrawLine(foot, foot + Axis.Up * k_OutlineHeight, Color.White);
    }
}
