using Korvel.Framework;

namespace Korvel.Game;

/// <summary>An overlay that switches itself off from the start in a build without support for it.</summary>
public sealed class GameDevOverlay : DevOverlay
{
    protected override void OnCreate()
    {
        if (devOverlaySupported)
            base.OnCreate();
        else
            Owner.Active = false;
    }
}
