namespace Korvel.Engine;

/// <summary>Delivers UI events to the handlers on scene objects.</summary>
public static class UIEvents
{
    public static void Submit(SceneObject? target, UIEvent e) =>
        Send(target, e, static (ISubmitHandler h, UIEvent e) => h.OnSubmit(e));
    public static void Cancel(SceneObject? target, UIEvent e) =>
        Send(target, e, static (ICancelHandler h, UIEvent e) => h.OnCancel(e));
    public static void Move(SceneObject? target, MoveEvent e) =>
        Send(target, e, static (IMoveHandler h, MoveEvent e) => h.OnMove(e));

    /// <summary>Goes to the nearest scroll handler on or above the object.</summary>
    public static void Scroll(SceneObject? over, PointerEvent e) =>
        Send(Nearest<IScrollHandler>(over), e, static (IScrollHandler h, PointerEvent e) => h.OnScroll(e));

    /// <summary>Calls every running handler on one object; a handler that throws is logged and the others still run.</summary>
    public static void Send<THandler, TEvent>(SceneObject? target, TEvent e, Action<THandler, TEvent> call,
        bool evenIfHidden = false)
    {
        for (var i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            if (!Takes<THandler>(target.Components[i], evenIfHidden))
                continue;
            try
            {
                call((THandler)(object)target.Components[i], e);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>The object itself or its nearest ancestor with a running handler of the kind.</summary>
    public static SceneObject? Nearest<THandler>(SceneObject? from)
    {
        for (var node = from; node.IsAlive(); node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (Takes<THandler>(node.Components[i], false))
                    return node;
            }
        }
        return null;
    }

    private static bool Takes<THandler>(Component component, bool evenIfHidden) =>
        component is THandler
        && (evenIfHidden || component is not Behaviour { IsRunning: false })
        && (component is not IChoosyHandler choosy || choosy.Wants(typeof(THandler)));
}
