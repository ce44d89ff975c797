/// <summary>The seasons for which the shelter is dressed.</summary>
public enum Season
{
    undef,
    easter,
    xmas,
}

/// <summary>An object that is there in one season only.</summary>
public class SeasonalObject : Behaviour
{
    public Season activeInSeason;

    public virtual void SetSeason(Season season) => Owner.Active = season == activeInSeason;
}

/// <summary>Gives a view another material in one season.</summary>
public sealed class SeasonalMaterial : SeasonalObject
{
    public View? m_Target;
    public Material m_Material = null!;

    public override void SetSeason(Season season)
    {
        if (season == activeInSeason)
            m_Target?.Material = m_Material;
    }
}
