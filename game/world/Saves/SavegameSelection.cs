/*
 * Keeps a day number for each slot and derives the slot's label, delete button and background from
 * it. Init and every showing of the screen call Reset, which reads each slot through ReadDay and
 * passes the result to SetSlotData. A tap goes through OnButton either to Play, which loads or
 * creates a save, or to ConfirmDelete, whose popup answers in OnDelete. The button, text and
 * background arrays run in parallel by slot, so the others must be at least as long as
 * loadButtons.
 */
using System.Globalization;

/// <summary>The screen on which a slot is continued, started or deleted.</summary>
public sealed class SavegameSelection : ClosableScreen
{
    private const int k_Empty = -1;

    public SaveData? saveGame;
    public Button[] deleteButtons = [];
    /// <summary>One for each slot, with its label as the first text below it.</summary>
    public Button[] loadButtons = [];
    public TextView[] levelTexts = [];
    public ImageView[] levelBackgrounds = [];
    public Button btnClose = null!;

    /// <summary>
    /// The saved day by slot, or k_Empty; 0 and above means the slot is in use.
    /// </summary>
    private int[] days = [];
    private int selectedForDelete = SaveData.NoSlot;
    private bool _sentTrackingData;

    public static SavegameSelection instance { get; private set; } = null!;

    public static bool SavegameAvailable() => instance.days.Any(day => day >= 0);

    public override void Init()
    {
        // Cleared before Reset, so that the first reading reports the saves to analytics and later
        // ones don't.
        _sentTrackingData = false;
        instance = this;
        Reset();
        base.Init();
    }

    public override void Reset()
    {
        days = new int[loadButtons.Length];
        for (var slot = 0; slot < days.Length; slot++)
            SetSlotData(slot, ReadDay(slot));
        // Comes after the loop, in which ReadDay has added the data of each readable slot.
        if (!_sentTrackingData)
            AnalyticsHelper.TrackSaveGameExistance();
        _sentTrackingData = true;
        base.Reset();
    }

    public override void Show(bool show, UIStateID newState, UIStateID lastState, bool instant)
    {
        if (show)
            Reset();
        base.Show(show, newState, lastState, instant);
    }

    public void OnButton(Button button)
    {
        base.OnButton("");
        if (Array.IndexOf(deleteButtons, button) is >= 0 and var toDelete)
            ConfirmDelete(toDelete);
        else if (Array.IndexOf(loadButtons, button) is >= 0 and var toPlay)
            Play(toPlay);
        else if (button == btnClose)
            OnClose();
    }

    public void OnDelete(PopupRetval answer)
    {
        if (answer == PopupRetval.yes && selectedForDelete >= 0)
        {
            SaveData.Delete(selectedForDelete);
            SetSlotData(selectedForDelete, k_Empty);
        }
        // Forgotten after either answer, so a later yes can't delete this slot again.
        selectedForDelete = SaveData.NoSlot;
    }

    public override void OnClose() => UISystem.SetState(UIStateID.start, UIStateStyle.standard);

    public void SetSlotData(int index, int level)
    {
        var used = level >= 0;
        deleteButtons[index].Owner.Active = used;
        levelBackgrounds[index].Owner.Active = used;
        var label = LocalizationController.Instance.GetLocalizedValue(used ? $"SAVEGAME_{index}" : "SAVESLOT_EMPTY");
        loadButtons[index].GetBelow<TextView>(includeInactive: true)?.Text = label;
        levelTexts[index].Text = level.ToString(CultureInfo.InvariantCulture);
        days[index] = level;
    }

    private int ReadDay(int slot)
    {
        var fileName = SaveData.GetSaveFileName(slot);
        if (!SaveData.SaveGameExists(fileName))
            return k_Empty;
        // SetAside is tried only when loading gives null, and may still return a record; if it
        // doesn't, the slot shows as empty and the player is told.
        if ((SaveData.LoadSaveGame(fileName) ?? SaveData.SetAside(fileName)) is not { } data)
        {
            KeptAsideNotice.Found();
            return k_Empty;
        }
        if (!_sentTrackingData)
            AnalyticsHelper.AddSaveGameData(slot, data);
        // A readable save must count as used: a day of -3 becomes 0 here, as a negative number
        // would mark the slot empty.
        return Math.Max(data.day, 0);
    }

    private void ConfirmDelete(int slot)
    {
        selectedForDelete = slot;
        UISystem.ShowPopup(PopupType.simpleRequest, LocalizationController.Instance.GetLocalizedValue("CONFIRM_DELETE"), OnDelete);
        SoundPlayer.Instance.Play(ESound.Hint);
    }

    private void Play(int slot)
    {
        if (days[slot] >= 0)
            SaveData.Load(slot);
        else
            SaveData.Create(slot);
        Game.StartPlaying(false);
    }
}
