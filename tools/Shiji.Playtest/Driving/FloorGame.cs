namespace Shiji.Playtest;

/// <summary>A game that stands on a floor, without the start screen, the hub or any tutorial before it.</summary>
public class FloorGame : Driver
{
    protected FloorGame(int seed)
        : base(seed) => Prepare();

    public Stage Stage => Floor;
    public Player Hero => Stage.player;

    /// <summary>The monsters that were alive when the floor was built or last resumed, in the order given.</summary>
    public List<Monster> Monsters { get; private set; } = [];

    /// <summary>The weakest monster of the first room that still has one.</summary>
    public Monster Weakest => Stage.LivingMonsters().MinBy(monster => (monster.room, monster.zhanli))!;

    /// <summary>A new hero on the first forest floor.</summary>
    public static FloorGame Start() => OnMap("ShuLin1");

    /// <summary>A floor that the game generates on one of its own maps.</summary>
    /// <param name="prepare">May change the run's rows before the floor is built.</param>
    public static FloorGame OnMap(
        string map,
        int floor = 0,
        int seed = 1,
        string chapter = "普通1",
        long power = 100,
        JueSeZhiYe zhiye = JueSeZhiYe.战士,
        Action<M_S_ZhuJue>? prepare = null
    )
    {
        var game = new FloorGame(seed);
        var hero = AddHero(zhiye, power, chapter);
        hero.f_stage = floor;
        prepare?.Invoke(hero);
        game.Enter(map, stage => stage.New());
        return game;
    }

    /// <summary>Taps a monster and waits until the round is over, or the hero is dead.</summary>
    public void Attack(Monster monster)
    {
        BeginAttack(monster);
        WaitUntil(() => Hero.canMove || Hero.is_dead);
    }

    /// <summary>Taps a monster and waits until the hero has reached it.</summary>
    public void BeginAttack(Monster monster)
    {
        WaitUntil(() => !Tween.IsRunningOn(monster.Node));
        TapWorld(monster.Position + new Vector2(0, 0.4f));
        WaitUntil(() => !Hero.canMove);
    }

    /// <summary>Casts the class skill and waits until it is over.</summary>
    public void Cast(bool pay = true)
    {
        Hero.UseSkill(pay);
        WaitUntil(() => Hero.canMove);
    }

    /// <summary>Learns soul levels by name, such as "生机Ⅰ".</summary>
    public void Learn(params string[] souls) => Array.ForEach(souls, soul => Hero.Learn(M_S_CanHun.Of(soul)));

    /// <summary>Learns a soul from its first level up to <paramref name="level"/>.</summary>
    public void LearnUpTo(string skill, int level) => Learn([.. "ⅠⅡⅢ"[..level].Select(numeral => skill + numeral)]);

    /// <summary>Gains exactly one level and takes nothing from its window.</summary>
    public void LevelUp()
    {
        Hero.AddExp(Hero.LevelRow!.f_exp - Hero.zhujue.f_exp);
        Stage.LvUp();
        WaveChoiceAway();
    }

    /// <summary>Leaves as the portal does and enters a generated floor; index 0 counts as the start of a run.</summary>
    public void GoToFloor(int index)
    {
        Hero.OnExitStage();
        Hero.zhujue.f_stage = index;
        Stage.Node.Destroy();
        DB.DeleteFloorRows();
        Enter("ShuLin1", stage => stage.New());
    }

    /// <summary>Puts an artifact in the first slot, by default as if the souls it needs were learned.</summary>
    public void Equip(string artifact, bool awake = true)
    {
        var slot = M_S_ShenQi.Require(slot => slot.f_index == 1);
        (slot.f_shenqi, slot.f_canhun_get) = (M_G_ShenQi.Named(artifact), awake);
        Hero.list_sq = SQ_Common.GetList(Hero);
    }

    /// <summary>Places a chest of a design name, such as "木箱", a step below the hero.</summary>
    public BaoXiang AddChest(string kind)
    {
        var design = M_G_BaoXiang.Named(kind);
        var chest = Templates.Instantiate<BaoXiang>(Prefabs.Chest(design), Stage.node_baoxiang);
        chest.Init(design);
        chest.baoxiang.f_pos = new Vector3(Hero.Position - new Vector2(0, 0.9f), 0);
        chest.Show(chest.baoxiang);
        return chest;
    }

    /// <summary>Answers the open level-up or soul window without taking anything.</summary>
    public void WaveChoiceAway()
    {
        var window = TopWindow ?? throw new PlayFault("No choice is open.");
        window.Node.Destroy();
        if (window is W_SelectCanHun)
            Stage.AfterCanHun();
        else
            Stage.AfterXuanZe();
    }

    public void WaveAllChoicesAway()
    {
        while (TopWindow != null)
            WaveChoiceAway();
    }

    /// <summary>Kills the game and brings back the floor from its last save.</summary>
    public void Resume(Action? beforeFirstFrame = null)
    {
        Restart();
        DB.Load();
        Prepare();
        LoadFloor(beforeFirstFrame);
    }

    /// <summary>Takes away the start screen and the tutorials, which would start a game of their own.</summary>
    private static void Prepare()
    {
        RemoveStartScreen();
        Progress.SkipTutorials();
    }

    protected void LoadFloor(Action? then = null) =>
        Enter(
            M_S_GuanQia.Only.f_prefab,
            stage =>
            {
                stage.Load(M_S_GuanQia.Only);
                then?.Invoke();
            }
        );

    private void Enter(string map, Action<Stage> begin)
    {
        GameManager.instance.ShowFloor(map, begin);
        Monsters = Stage.LivingMonsters();
        // A bare test floor fits the screen as a whole, so the camera stays put.
        if (Stage.Node.Get<FloorCamera>() is null)
            (GameManager.instance.follow.target, Scene.Camera.Position, Scene.Camera.Size) = (
                null,
                default,
                FloorCamera.Size
            );
        Step(3);
    }

    protected static M_S_ZhuJue AddHero(JueSeZhiYe zhiye, long power, string chapter)
    {
        var hero = DB.NewRow<M_S_ZhuJue>();
        hero.f_charactor = zhiye;
        hero.f_prefab = zhiye == JueSeZhiYe.法师 ? "fashi1" : "zhanshi1";
        hero.f_fuben = M_Q_FuBen.Named(chapter);
        hero.f_char_zhanli = power;
        hero.f_lv = hero.f_shengwang_lv = hero.f_weapon_lv = 1;
        hero.f_dice = 5;
        M_S_ZhuJueShuXing.CreateBasics(power, lives: 3, mana: 60);
        M_S_ZhuJueWord.CreateMissing(zhiye);
        M_S_ShenQi.CreateSlots(zhiye, openSlots: 1);
        M_S_CanHun.CreateMissing();
        M_S_ZhuangBei.CreateWeapon(zhiye);
        return hero;
    }
}
