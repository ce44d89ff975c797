namespace Lumbrook.Content;

/// <summary>Puts the library's tasks together into steps, each of which asks for one thing and allows nothing else.</summary>
internal sealed class Steps(DUZTutorial tutorial, GuideOverlay guide)
{
    /// <summary>The buttons that steps unlock, and which are locked at all other times.</summary>
    public HashSet<Button> Buttons { get; } = [];

    /// <summary>Puts a task on an object of its own, with its children below it.</summary>
    public static T Holding<T>(T task, params IEnumerable<AbstractTask?> children) where T : AbstractTask
    {
        var below = children.OfType<AbstractTask>().Select(child => (child.HasOwner ? child : Holding(child)).Owner);
        return new SceneObject(task.GetType().Name, [.. below]).Add(task);
    }

    public StepTask Press(string key, Button button, Func<bool> isDue, UIRect? seat = null, params AbstractTask[] more)
    {
        Buttons.Add(button);
        return Step(key, isDue, () => Cues.Press(button), seat,
            [new SetButtonInteractableTask { _button = button, _interactable = true }, Highlight(button), .. more]);
    }

    public StepTask Tap(
        string key, IClickTarget target, Func<Vector3> place, Func<bool> isDue, UIRect? seat = null, params AbstractTask[] more) =>
        Step(key, isDue, () => Cues.Tap(place()), seat, [Allow(target), .. more]);

    /// <summary>The place may be tapped already, should she spot it at the edge of the picture.</summary>
    public StepTask Pan(string key, IClickTarget target, Sprite picture, Func<Vector3> place, Func<bool> isDue) =>
        Step(key, isDue, () => Cues.Pan(place()), null, Allow(target),
            new SetTutorialHighlightTarget { _target = target.Owner },
            new SignpostTask { Signpost = guide.Signpost, Picture = picture, Place = place });

    /// <summary>Without a place, she has to wait.</summary>
    public StepTask Carry(string key, AnimalTargetType item, Func<Vector3?> place, Func<bool> isDue, params AbstractTask[] more) =>
        Step(key, isDue, () => place() is { } goal ? Cues.Carry(item, goal) : null, null, [Allow(item), .. more]);

    /// <summary>Without a key the professor is silent, and without a cue the hand rests.</summary>
    public StepTask Step(string? key, Func<bool> isDue, Cue? cue, UIRect? seat = null, params AbstractTask[] more) =>
        Holding(new StepTask { IsDue = isDue },
        [
            .. Forbid(), .. Say(key, seat), cue == null ? null : new ShowGestureTask { Hand = guide.Hand, Cue = cue }, .. more,
        ]);

    /// <summary>Closes every gate and takes the arrow away.</summary>
    public AbstractTask[] Forbid() =>
    [
        new SetTutorialAllowedClickTargetTask { _tutorial = tutorial, _disallowAll = true },
        Allow(AnimalTargetType.Door),
        new SetTutorialHighlightTarget(),
    ];

    public AbstractTask[] Say(string? key, UIRect? seat = null) => key == null
        ? [new SetObjectActiveTask { _target = guide.Speech.Line.Owner, _active = false }]
        :
        [
            new SetTextTask { LocaID = key, Text = guide.Speech.Line },
            new SeatSpeechTask { Speech = guide.Speech, Seat = seat ?? guide.Side },
        ];

    public AbstractTask Highlight(Button button) => new HighlightButtonTask { _button = button, _highlight = guide.Frame };

    public AbstractTask Allow(IClickTarget target) =>
        new SetTutorialAllowedClickTargetTask { _tutorial = tutorial, _target = target };

    public AbstractTask Allow(AnimalTargetType item) => new SetTutorialAllowedItemTask { _tutorial = tutorial, _itemType = item };
}
