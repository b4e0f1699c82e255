/*
 * Runs the content checks against the tables in three ways: as they are, with one cell spoilt, and
 * with one whole table emptied. The first must give no problems, while the others must give a
 * problem that names the right place, so a check that has gone blind fails here even while the
 * content is valid.
 */
namespace Shiji.Tests;

public sealed class ValidatorTests : DataFixture
{
    /// <summary>
    /// Passes names, not the check objects, so that each check is a test case with a readable
    /// title. The test picks the check by that name again.
    /// </summary>
    public static TheoryData<string> Checks => [.. Validator.Checks.Select(check => check.GetType().Name)];

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_shipped_content_is_valid(string check)
    {
        // The problems are joined into the assertion's message, so one failure shows them all.
        var problems = Validator.Run(Validator.Checks.Where(each => each.GetType().Name == check));
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Each case gives the check, the table, the row's name, the column and the bad text; a null
    /// name takes the table's first row. The case for exp puts 1001 into the first row of
    /// Q_JueSeShengWang and expects a problem in that table's csv, at that row's line and in column
    /// exp.
    /// </summary>
    [Theory]
    [InlineData(typeof(EquipmentCheck), "G_ZhuangBei", "达贡的龙牙带", "cost_jiakong", "1|2")]
    [InlineData(typeof(EquipmentCheck), "G_ZhuangBei", "达贡的龙牙带", "gailiang_cost", "0|9")]
    [InlineData(typeof(EquipmentCheck), "G_ZhuangBeiDetail", null, "citiao", "nothing")]
    [InlineData(typeof(EquipmentCheck), "G_ZhuangBeiWord", null, "lv2_values", "1")]
    [InlineData(typeof(HeroCheck), "Q_JueSeShengWang", null, "exp", "1001")]
    [InlineData(typeof(HeroCheck), "Q_JueSeTianFu", null, "type", "金币加成")]
    [InlineData(typeof(SoulAndArtifactCheck), "G_ShenQi", "时空沙漏", "qianzhi", "精进Ⅳ")]
    [InlineData(typeof(SoulAndArtifactCheck), "G_CanHun", "精进Ⅰ", "iclass", "CH_JinBi01")]
    [InlineData(typeof(EffectClassCheck), "G_ShenQi", "时空沙漏", "iclass", "CH_JinBi01")]
    [InlineData(typeof(FloorCheck), "Q_FuBen", null, "boss", "地精普")]
    [InlineData(typeof(AchievementCheck), "Q_ChengJiu", "不屈石心", "reward_param", "nothing")]
    [InlineData(typeof(AchievementCheck), "Q_ChengJiu", "普通怪_1", "desc", "击杀7只普通怪物")]
    [InlineData(typeof(AchievementCheck), "Q_ChengJiu", "普通怪_1", "reward_desc", "金币 +7")]
    [InlineData(typeof(HubCheck), "Q_Option", null, "version", "8")]
    [InlineData(typeof(RowArtCheck), "G_ShenQi", "时空沙漏", "png", "nothing")]
    public void A_bad_cell_is_reported_with_its_place(
        Type check,
        string table,
        string? name,
        string column,
        string text
    )
    {
        // Single and First throw when the table or the named row is gone, so a case that no longer
        // fits the content fails loudly.
        var row = DB
            .Database.Tables.Single(each => each.Name == table)
            .Rows.First(row => name == null || row.f_name == name);
        row.Override(column, text);

        var found = new Findings();
        ((IContentCheck)Activator.CreateInstance(check)!).Run(found);

        // Other problems may be found as well, since one bad cell can upset rows that refer to it.
        // Only the planted place must be among them.
        Assert.Contains(
            ($"tables/{table}.csv", row.SourceLine, column),
            found.Problems.Select(p => (p.File, p.Line, p.Column))
        );
    }

    [Fact]
    public void A_missing_table_is_reported_and_crashes_no_check()
    {
        IContentCheck[] checks =
        [
            new EquipmentCheck(),
            new HeroCheck(),
            new SoulAndArtifactCheck(),
            new FloorCheck(),
            new AchievementCheck(),
            new HubCheck(),
        ];
        // These tables are left out because the checks listed above are not expected to report
        // them. A new table that is not made in play must be covered by one of those checks or be
        // named here.
        string[] checkedElsewhere = ["G_DiTu", "G_Room", "G_Tutor", "G_Tutor_Detail", "G_Help"];
        // One table at a time is emptied and all the listed checks run on the result, so a check
        // that reads several tables must cope with the loss of any of them. It is enough that one
        // problem mentions the table.
        foreach (
            var table in DB.Database.Tables.Where(table => !table.MadeInPlay && !checkedElsewhere.Contains(table.Name))
        )
            Assert.Contains(
                Validator.Run(checks, Edited(table.Name, _ => "")),
                problem => problem.ToString().Contains(table.Name)
            );
    }
}
