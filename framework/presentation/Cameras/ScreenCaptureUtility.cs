namespace Korvel.Framework;

/// <summary>Takes stills of the scene, such as the blurred background of a menu.</summary>
public static class ScreenCaptureUtility
{
    private const int k_BlurRoundTrips = 2;

    /// <summary>Draws what the camera shows on the screen into a texture of any shape; a blur is applied four times.</summary>
    public static void CaptureCamera(Camera? camera, Material? blurMaterial, RenderTexture? targetTexture)
    {
        if (!camera.IsAlive() || !targetTexture.IsAlive())
            return;

        var before = (camera.Target, camera.FixedAspect);
        (camera.Target, camera.FixedAspect) = (targetTexture, Screen.Size.X / Screen.Size.Y);
        camera.Render();
        (camera.Target, camera.FixedAspect) = before;

        if (blurMaterial != null)
            Blur(targetTexture, blurMaterial);
    }

    private static void Blur(RenderTexture picture, Material material)
    {
        var temporary = new RenderTexture(picture.Width, picture.Height);
        for (var i = 0; i < k_BlurRoundTrips; i++)
        {
            Rendering.Blit(picture, temporary, material);
            Rendering.Blit(temporary, picture, material);
        }
        temporary.Release();
    }
}
