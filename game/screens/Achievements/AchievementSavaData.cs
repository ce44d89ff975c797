/// <summary>What a save game holds of one achievement.</summary>
public sealed class AchievementSavaData
{
    public AchievementType type;
    public AnimalType animal;
    public float count;
    /// <summary>
    /// Also the index of the step being worked on, until all steps are redeemed.
    /// </summary>
    public int numRedeemed;

    public void SetData(AchievementType type, AnimalType animal, float count, int numRedeemed) =>
        (this.type, this.animal, this.count, this.numRedeemed) = (type, animal, count, numRedeemed);

    /// <summary>
    /// A null record leaves the present values as they are; otherwise all four are overwritten
    /// together.
    /// </summary>
    public void SetData(AchievementSavaData? other)
    {
        if (other != null)
            SetData(other.type, other.animal, other.count, other.numRedeemed);
    }
}
