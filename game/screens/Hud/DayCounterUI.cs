/// <summary>Shows the number of the current day.</summary>
public sealed class DayCounterUI : UIGroup
{
    public TextView _txtDayNumber = null!;

    public override void Init()
    {
        Game.dayCycle.onDayUpdated -= SetDay;
        Game.dayCycle.onDayUpdated += SetDay;
        base.Init();
    }

    public void SetDay(int day) => _txtDayNumber.Text = $"{day}";
}
