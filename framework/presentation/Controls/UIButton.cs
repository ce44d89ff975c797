namespace Korvel.Framework;

/// <summary>A button whose explicit navigation passes over unusable neighbours, and whose submit can be vetoed.</summary>
public class UIButton : Button
{
    /// <summary>Ends the search in a ring of unusable controls.</summary>
    private const int k_MaxSkips = 100;

    /// <summary>Asked before any such button is submitted, though not before a click; false drops the submit.</summary>
    public static Func<UIButton, bool>? globalSubmitHandler;

    public override Control? FindNeighbour(MoveDirection direction)
    {
        var candidate = Navigation == Navigation.Explicit ? ExplicitNeighbour(direction) : null;
        for (var skips = 0; skips < k_MaxSkips && candidate is { IsInteractable: false }; skips++)
            candidate = candidate.ExplicitNeighbour(direction);
        return candidate ?? base.FindNeighbour(direction);
    }

    public override void OnSubmit(UIEvent e)
    {
        if (globalSubmitHandler?.Invoke(this) ?? true)
            base.OnSubmit(e);
    }
}
