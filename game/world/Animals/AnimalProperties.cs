/// <summary>Who an animal is, how it is doing and what care it has had today.</summary>
public sealed class AnimalProperties
{
    /// <summary>The <see cref="prefabId"/> of every animal that is described by UIDs.</summary>
    public const int NoPrefab = -1;

    public int prefabId = NoPrefab;
    public string uid = "";
    public string illnessUID = "";
    /// <summary>Small animals have no fur care.</summary>
    public bool isSmallAnimal;
    public bool isNewGuest;
    /// <summary>True for male.</summary>
    public bool gender;
    public int age;
    public string nameLocaId = "";
    public string name = "";
    public AnimalIllness illness;
    /// <summary>Units per thirtieth of a second, as is <see cref="runSpeed"/>.</summary>
    public float walkSpeed;
    public float runSpeed;
    public Properties properties = new();
    /// <summary>Diagnosed today; <see cref="GotCheckedToday"/> only means that the clipboard was read.</summary>
    public bool checkedToday;
    public bool gotSpecialFoodToday;
    public bool hasPlayedToday;
    public bool gotBrushedToday;
    public bool gotStrokedToday;

    private bool _gotWaterToday;
    private bool _gotFoodToday;
    private bool _gotCleanedToday;
    private bool _gotCheckedToday;
    private bool _caredForToday;

    public bool GotWaterToday { get => _gotWaterToday; set => SetCareFlag(ref _gotWaterToday, value); }
    public bool GotFoodToday { get => _gotFoodToday; set => SetCareFlag(ref _gotFoodToday, value); }
    public bool GotCleanedToday { get => _gotCleanedToday; set => SetCareFlag(ref _gotCleanedToday, value); }
    public bool GotCheckedToday { get => _gotCheckedToday; set => SetCareFlag(ref _gotCheckedToday, value); }

    /// <summary>From 0 to 1; weight is best in the middle of its range, everything else at the top.</summary>
    public float overallAnimalCondition
    {
        get
        {
            const float max = Properties.maxValue;
            var sum = max - 2 * MathF.Abs(properties.weight - max * 0.5f);
            if (!isSmallAnimal)
                sum += properties.furcare;
            sum += properties.activity + properties.attitude + properties.health * Properties.countHealthNTimes;
            var terms = (isSmallAnimal ? 3 : 4) + Properties.countHealthNTimes;
            return sum / terms / max;
        }
    }

    /// <summary>Notes food, water or cleaning as given today; other kinds of care have no such flag.</summary>
    public void NoteCare(AnimalTargetType care)
    {
        if (care == AnimalTargetType.Food)
            GotFoodToday = true;
        else if (care == AnimalTargetType.Drink)
            GotWaterToday = true;
        else if (care == AnimalTargetType.Clean)
            GotCleanedToday = true;
    }

    public void Diagnose()
    {
        properties.health = Properties.healthChecked;
        checkedToday = true;
    }

    public void CheckCaredStatus()
    {
        if (_caredForToday || !(_gotWaterToday && _gotFoodToday && _gotCheckedToday && _gotCleanedToday))
            return;
        _caredForToday = true;
        Game.animalFactory.CountCaredFor(properties.animalType);
    }

    public void ResetDayValues()
    {
        hasPlayedToday = checkedToday = gotSpecialFoodToday = false;
        _caredForToday = _gotWaterToday = _gotFoodToday = _gotCleanedToday = _gotCheckedToday = false;
        if (properties.health >= Properties.healthChecked)
            properties.health = Properties.healthHealed;
    }

    private void SetCareFlag(ref bool flag, bool value)
    {
        flag = value;
        CheckCaredStatus();
    }
}
