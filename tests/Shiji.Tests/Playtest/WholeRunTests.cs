/*
 * Lets the careful bot play whole runs and holds the outcome against a second way of getting it.
 * One test stores each save of a run with a description of the live floor, then restarts from each
 * save and describes the floor again. The other plays the same seed with short and long frames and
 * compares the results as JSON.
 */
namespace Shiji.Tests;

/// <summary>Whole runs, played by the careful bot.</summary>
public class WholeRunTests
{
    [Theory]
    [InlineData(JueSeZhiYe.战士, "鸡蛇尾羽")]
    [InlineData(JueSeZhiYe.法师, "奥术透镜")]
    public void A_restart_from_any_save_of_a_run_finds_the_same_game(JueSeZhiYe zhiye, string artifact)
    {
        var storage = new SaveWatcher();
        using (var game = new Driver(seed: 3, storage) { Frame = BotPlay.LongFrame })
        {
            game.EnterHub(() =>
            {
                Progress.LateGame();
                // The artifact is given position 1 before the run is entered, so that the run is
                // played with it.
                M_G_ShenQi.Named(artifact).f_pos = 1;
            });
            game.EnterRun(chapter: 1, zhiye);
            new CarefulBot(game, seed: 3).PlayRun();
        }
        // Guards the test itself: had no save been made while a buff was on, the comparisons below
        // would prove nothing about buffs.
        Assert.Contains(storage.Saves, save => save.State.Contains("buff"));

        foreach (var (bytes, state) in storage.Saves)
        {
            // Each save gets a storage and a driver of its own, disposed before the next one
            // starts. The bytes must be in place before DB.Load, and the rows loaded before
            // StartGame builds the floor from them.
            var copy = new MemoryStorage();
            copy.Write(DB.ToKeyString(DB.savepath), bytes);
            using var game = new Driver(storage: copy);
            DB.Load();
            GameManager.StartGame();
            Assert.Equal(state, Describe());
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(18)]
    public void The_length_of_a_frame_does_not_change_a_run(int seed)
    {
        // The seed feeds both the game and the bot, so the frame length is the only thing that
        // differs between the two runs.
        Assert.Equal(Play(Driver.FrameSeconds), Play(BotPlay.LongFrame));

        string Play(float frame)
        {
            using var game = BotPlay.NewGame(seed, frame);
            return System.Text.Json.JsonSerializer.Serialize(new CarefulBot(game, seed).PlayRun());
        }
    }

    /// <summary>The floor as its live objects have it, which is what a restart must rebuild from the rows.</summary>
    private static string Describe()
    {
        // Needs a floor to be there: the watcher checks for one first, and a restart must have
        // made one. Lists are joined in the order they come, so a restart that shuffles items,
        // monsters, chests or buffs differs too. State that is not written here is not compared.
        var stage = Bot.Floor!;
        var (hero, row) = (stage.player, stage.zhujue);
        return string.Join(
            '\n',
            [
                $"{stage.stagename} {row.f_stage} {row.f_lv} {row.f_exp} {row.f_gold} {row.f_dice} {row.f_skill_cd}",
                string.Join(' ', row.f_canhuns ?? []),
                .. Attr.Keys.Select(key => $"{key} {hero.attr.core.dic[key]} {hero.attr.external.dic[key]}"),
                .. M_S_ZhuangBei.All.Select(item =>
                    $"{item.f_zhuangbei.f_name} {item.f_is_equip} {item.Words().Count}"
                ),
                .. stage
                    .LivingMonsters()
                    .Select(monster => $"{monster.guaiwu.f_pos} {monster.zhanli} {monster.nengli}"),
                .. stage.UnopenedChests().Select(chest => $"{chest.Position} {chest.baoxiang?.f_param_json}"),
                .. hero.list_buff.Select(buff => $"buff {buff.buffname} {buff.buff.f_round} {buff.buff.f_param_json}"),
            ]
        );
    }

    /// <summary>Keeps every save that is made on a floor with a living hero, and the state that it was made in.</summary>
    private sealed class SaveWatcher() : ForwardingStorage(new MemoryStorage())
    {
        public List<(byte[] Bytes, string State)> Saves { get; } = [];

        /// <summary>
        /// A save counts when a file is moved onto the save path. The base call comes first, so
        /// that Read returns the new bytes, and the floor is described at once, before play can
        /// change it.
        /// </summary>
        public override void Move(string from, string to, string? backup = null)
        {
            base.Move(from, to, backup);
            if (to == DB.getSavePath() && Bot.IsInRun && Bot.Floor is { player.is_dead: false })
                Saves.Add((base.Read(to), Describe()));
        }
    }
}
