/*
 * Checks the in-memory tables: adding, finding and deleting rows, resetting them, and reading them
 * from CSV text. Edited swaps one table's text for a test's own, and DB.Reset loads the result. A
 * refused file makes that call throw and leaves its description in DB.Database.Problems.
 */
namespace Shiji.Tests;

public sealed class TableTests : DataFixture
{
    [Fact]
    public void Deleting_closes_the_gap_and_leaves_found_lists_alone()
    {
        for (var round = 0; round < 5; round++)
            DB.NewRow<M_S_Buff>().f_round = round;
        var odd = M_S_Buff.FindEntities(buff => buff.f_round % 2 == 1);

        odd.DeleteAll();
        // This row is already gone, so the call must do nothing. If it removed by the old index 1,
        // it would take the row of round 2, which has moved there.
        odd[0].Delete();

        Assert.Equal([(0, 0), (1, 2), (2, 4)], M_S_Buff.All.Select(buff => (buff.Index, buff.f_round)));
        Assert.Equal([true, true], odd.Select(buff => buff.IsDeleted));
        Assert.Null(M_S_Buff.FindEntity(buff => buff.f_round == 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => M_S_ZhuJue.GetEntity(0));
    }

    [Fact]
    public void A_reset_undoes_everything_but_keeps_the_shipped_row_objects()
    {
        var slot = M_G_Ads.GetEntity(0);
        var before = (slot.f_max, slot.f_value, M_G_Ads.CountEntities);
        // Three kinds of change are made to one shipped row, by column name, by property and by
        // deletion, and the reset has to undo them on the same object.
        slot.Override("f_max", "77");
        slot.f_value = 5;
        slot.Delete();
        var hero = DB.NewRow<M_S_ZhuJue>();

        DB.Reset();

        Assert.Same(slot, M_G_Ads.GetEntity(0));
        Assert.Equal(before, (slot.f_max, slot.f_value, M_G_Ads.CountEntities));
        Assert.True(hero.IsDeleted);
        // Deleting a row that the reset has already removed must not throw.
        hero.Delete();
        Assert.Empty(M_S_ZhuJue.All);
    }

    [Fact]
    public void A_file_may_quote_cells_and_leave_columns_out()
    {
        DB.Reset(Edited("G_Help", _ => "name,desc\r\na,\"one, \"\"two\"\"\nthree\"\r\n\r\nb,\r\n"));

        Assert.Equal(
            [("a", "one, \"two\"\nthree", "", 2), ("b", "", "", 5)],
            M_G_Help.All.Select(row => (row.f_name, row.f_desc, row.f_title, row.SourceLine))
        );
    }

    [Theory]
    [InlineData("G_Ads", "name,max\na,1\nb,many", 3, "max", "a whole number")]
    [InlineData("G_Ads", "name,max\na,3000000000", 2, "max", "within 32 bits")]
    [InlineData("G_Ads", "name,type\na,2", 2, "type", "one of 体力")]
    [InlineData("G_Ads", "name,is_junei\na,yes", 2, "is_junei", "true or false")]
    [InlineData("G_Ads", "name,maximum\na,1", 1, "maximum", "one of name, type, max")]
    [InlineData("G_Ads", "name,max\na,1\na,2", 3, "name", "of the row's own")]
    [InlineData("G_Ads", "name,max\na,1,2", 2, "name", "2 cells")]
    [InlineData("G_GuanQia", "name,room_percents\na,1|NaN", 2, "room_percents", "a number")]
    [InlineData("S_GuaJi", "name,fuben\na,nowhere", 2, "fuben", "a row of Q_FuBen")]
    public void A_bad_file_is_refused_with_its_place(
        string table,
        string text,
        int line,
        string column,
        string expected
    )
    {
        Assert.Throws<InvalidDataException>(() => DB.Reset(Edited(table, _ => text)));

        var problem = Assert.Single(DB.Database.Problems);
        Assert.Equal(($"tables/{table}.csv", line, column), (problem.File, problem.Line, problem.Column));
        Assert.Contains(expected, problem.Expected);
    }

    [Fact]
    public void Row_names_differ_even_when_the_clock_stands_still()
    {
        var source = Clock.Source;
        Clock.Source = new StoppedClock();
        var names = Enumerable.Range(0, 2500).Select(_ => ID.create()).ToList();
        // The source is shared by all code that reads the clock, so it is put back before any
        // assertion can fail.
        Clock.Source = source;

        Assert.Equal("1167822720000000009001", names[0][..22]);
        // The first name has 9001 after the clock's 18 digits and the thousandth ends in 9000, so
        // the count has come round by then. With 2500 names, something beyond those digits has to
        // keep them apart.
        Assert.EndsWith("9000", names[999]);
        Assert.Distinct(names);
    }

    private sealed class StoppedClock : IClock
    {
        public DateTime UtcNow => DateTime.FromFileTimeUtc(116782272000000000);
        public DateTime LocalNow => UtcNow;
    }
}
