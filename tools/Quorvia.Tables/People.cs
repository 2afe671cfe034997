namespace Quorvia.Tables;

/// <summary>The stages and departments under the names by which the game looks rows up.</summary>
public static class People
{
    public static readonly IReadOnlyList<string> Stages = ["新手", "成熟", "老手"];
    public static readonly IReadOnlyList<string> Departments = ["产品", "开发", "设计", "运营"];
}
