/// <summary>A developer's button that asks for the rating dialog and shows its answer.</summary>
public sealed class RateMyAppPluginTester : Behaviour
{
    private const float k_Left = 100, k_Top = 200, k_Width = 400, k_Height = 50;

    public string message = "click to show rate popup";

    protected override void OnImmediateUI()
    {
        if (message != "" && ImmediateUI.Button(new Rect(k_Left, k_Top, k_Width, k_Height), "rate my app status: " + message))
            Scenes.Find<RateMyApp>()?.ShowReviewPopup(nameof(RateMyAppPluginTester));
    }

    public void OnRateMyAppButtonResult(string message) => this.message = message;
}
