/// <summary>One leaderboard's id on each platform.</summary>
public sealed class LeaderBoardIDs
{
    public string Android { get; set; } = "";
    public string Ios { get; set; } = "";
}
