/// <summary>The window in which the player chooses the kinds of animal that the shelter takes in.</summary>
public sealed class PopupAnimalSelect : Popup, IVerify
{
    public PopupAnimalSelectButton rowTemplate = null!;

    private readonly List<PopupAnimalSelectButton> m_Buttons = new((int)AnimalType.COUNT);
    private bool m_Initialized;

    public override void OnShow()
    {
        base.OnShow();
        // Rows are built on the first showing and reused afterwards.
        if (!m_Initialized)
            CreateRows();
        // The accepted kinds may have changed since the last showing, so each row reads its cross
        // again.
        foreach (var row in m_Buttons)
            row.Show();
    }

    private void CreateRows()
    {
        m_Initialized = true;
        foreach (var kind in Enum.GetValues<AnimalType>())
        {
            // These values are markers, not kinds of animal.
            if (kind is AnimalType.All or AnimalType.None or AnimalType.undef or AnimalType.COUNT)
                continue;
            // A kind that the factory has no info for gets no row.
            if (Game.animalFactory.FindInfoForType(kind) is not { } info)
                continue;

            var row = rowTemplate.Copy(rowTemplate.Owner.Parent);
            row.Initialize(info);
            m_Buttons.Add(row);
        }
    }
}
