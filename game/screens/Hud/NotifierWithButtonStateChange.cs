/// <summary>A badge that also gives its button other sprites while it has something to count.</summary>
public sealed class NotifierWithButtonStateChange : Notifier
{
    public Button _target = null!;
    public Sprite? _highlighted;
    public Sprite? _highlightedPressed;
    public Sprite? _highlightedHighlighted;

    private Sprite? _normal;
    private Sprite? _normalPressed;
    private Sprite? _normalHighlight;
    private ImageView? _targetGraphic;

    protected override void OnCreate() => RememberNormalSprites();

    public override void SetValue(int count)
    {
        // A badge under a hidden screen gets its first value before it is created.
        var image = RememberNormalSprites();
        base.SetValue(count);
        image.Sprite = count > 0 ? _highlighted : _normal;
        _target.PressedSprite = count > 0 ? _highlightedPressed : _normalPressed;
        _target.HoverSprite = count > 0 ? _highlightedHighlighted : _normalHighlight;
    }

    private ImageView RememberNormalSprites()
    {
        if (_targetGraphic != null)
            return _targetGraphic;

        _targetGraphic = _target.Image!;
        _normal = _targetGraphic.Sprite;
        _normalPressed = _target.PressedSprite;
        _normalHighlight = _target.HoverSprite;
        return _targetGraphic;
    }
}
