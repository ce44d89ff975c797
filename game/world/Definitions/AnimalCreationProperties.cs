/// <summary>How many animals arrive overnight, by how full the shelter is.</summary>
public sealed class AnimalCreationProperties : DataAsset, IVerify
{
    /// <summary>The arrivals for a shelter that is filled up to a percentage.</summary>
    public sealed class AmountPerPercentage
    {
        [Clamp(0, 100)] public float m_Percent;
        [Clamp(0, 100)] public int m_MinAmount;
        [Clamp(0, 100)] public int m_MaxAmount;

        public float percent => m_Percent;
        public float minAmount => m_MinAmount;
        public float maxAmount => m_MaxAmount;

        public int GetRandomAmount() => Chance.Range(m_MinAmount, m_MaxAmount + 1);
    }

    /// <summary>In ascending order; a fill exactly on a boundary belongs to the earlier band.</summary>
    public List<AmountPerPercentage> m_Percentages = [];

    public int count => m_Percentages.Count;

    public int GetNewAnimalAmount(float percentFilled, int freeSpace)
    {
        var percent = percentFilled * 100;
        for (var i = 0; i < count; i++)
        {
            if (GetPreviousPercentage(i) <= percent && percent <= m_Percentages[i].percent)
                return Math.Min(freeSpace, m_Percentages[i].GetRandomAmount());
        }
        return 0;
    }

    public float GetPreviousPercentage(int index) => index == 0 ? 0 : m_Percentages[index - 1].percent;

    public void AddItem(AmountPerPercentage band) => m_Percentages.Add(band);

    public void RemoveItem(int index) => m_Percentages.RemoveAt(index);
}
