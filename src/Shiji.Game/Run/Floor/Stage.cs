namespace Shiji.Game;

/// <summary>One floor of a run. Its maker sets <see cref="ui"/> and calls New, Load or InitTutor, once.</summary>
public sealed partial class Stage : Component, IPlayerStage, IStageUI
{
    private const float NormalSpeed = 1.5f;
    private const float StreakSpeed = 3;

    private static float _speed = NormalSpeed;

    /// <summary>The template's own name under "Prefabs/Stage/", by which a resume finds it again.</summary>
    public string stagename = "";
    public DiTuType ditu_type;
    public bool is_bossstage;

    /// <summary>The markers; hidden once the floor is built.</summary>
    public Node node_preset = null!;
    public Node node_player = null!;
    public Node node_enemy = null!;
    public Node node_baoxiang = null!;
    public Node node_zhuangshi = null!;
    public PathLine line = null!;

    /// <summary>Marks the end of the hero's walk.</summary>
    public Node point = null!;
    public NavSurface surface = null!;
    public StagePool pool = null!;

    /// <summary>Points the way to the portal once it is placed.</summary>
    public Node node_arrows = null!;

    public StageUI ui = null!;
    public Player player = null!;
    public M_S_ZhuJue zhujue = null!;
    public M_Q_Option option = null!;
    public bool is_clear;
    public bool is_tutor;

    /// <summary>Divides the run's waits. It keeps the last floor's value in the hub.</summary>
    public static float speed => _speed;

    /// <summary>A kill streak is on.</summary>
    public bool _lianzhan
    {
        get => zhujue.f_is_lianzhan;
        set => zhujue.f_is_lianzhan = value;
    }

    public int lianzhan_qty
    {
        get => zhujue.f_lianzhan_qty;
        set => zhujue.f_lianzhan_qty = value;
    }

    private static TutorManager Tutor => GameManager.instance.tutor;

    /// <summary>A wait of the run, given in seconds at speed 1.</summary>
    public static Wait Pause(float seconds) => seconds / speed;

    /// <summary>Forgets everything that outlives a floor.</summary>
    internal static void Reset()
    {
        _speed = NormalSpeed;
        (Monster.fire, Monster.buff, BaoXiang.open) = (null, null, null);
        Limit.Init(null);
        SQ_Common.Reset();
        CanHunCommon.Reset();
    }

    /// <summary>Generates the floor that the hero row has reached, and saves it.</summary>
    public void New()
    {
        zhujue = M_S_ZhuJue.Only;
        var row = M_S_GuanQia.CountEntities == 0 ? DB.NewRow<M_S_GuanQia>() : M_S_GuanQia.Only;
        row.f_prefab = stagename;
        row.f_lv = zhujue.f_stage;
        Begin(SpawnHero());
        _speed = NormalSpeed;
        _lianzhan = false;
        PresetRoom();
        Preset();
        FinishGround();
        player.CountAttr();
        InitHud();
        if (zhujue.f_stage == 0)
            player.OnNewGame();
        player.OnEnterStage();
        // The hooks may have added lives, mana or power since the HUD was filled.
        ui.UpdateAll(GetTotalEnemyZhanLi());
        Save();
        StartRoutine(StartGame(isNew: true));
    }

    public Node GetPlayer() => player.Node;

    public List<Monster> LivingMonsters() => node_enemy.GetAll<Monster>().FindAll(monster => !monster.is_dead);

    /// <summary>The chests and boxes that are still there, and the portal.</summary>
    public List<BaoXiang> UnopenedChests() => node_baoxiang.GetAll<BaoXiang>().FindAll(chest => !chest.is_opened);

    public void Save()
    {
        if (!is_tutor)
            DB.Save();
    }

    /// <summary>
    /// Whoever saves, the hero's attributes go with the rows: a buff saved without the bonus it lent would
    /// later take back what he never got.
    /// </summary>
    private void StoreHero()
    {
        if (is_tutor || zhujue.IsDeleted)
            return;
        M_S_GuanQia.Only.f_pos_zhujue = new Vector3(player.Position, 0);
        player.Save();
    }

    public void setSpeeds()
    {
        player.SetSpeed(speed);
        foreach (var target in Targets())
            target.SetSpeed(speed);
    }

    public void SetMonsterAllOn()
    {
        foreach (var target in Targets())
            target.SetGoundOnOff(true);
    }

    public void UpdateUIBuff() => ui.UpdateBuff();

    protected override void Update()
    {
        if (player is null)
            return;
        var hero = player.Position;
        for (var i = 0; i < node_enemy.Children.Count; i++)
        {
            if (node_enemy.Children[i].Get<Monster>() is { is_dead: false } monster)
                monster.FaceTo(hero.X > monster.Position.X);
        }
    }

    protected override void OnDestroy() => DB.Saving -= StoreHero;

    private IEnumerable<Target> Targets() => [.. LivingMonsters(), .. UnopenedChests()];

    private Player SpawnHero() => Templates.Instantiate<Player>(Prefabs.Hero(zhujue.f_prefab), node_player);

    /// <summary>Makes this the current floor, with its hero.</summary>
    private void Begin(Player hero)
    {
        option = M_Q_Option.Only;
        player = hero;
        player.stage = this;
        player.Init(line, point, surface, zhujue);
        Monster.fire = MonsterFire;
        Monster.buff = MonsterBuff;
        BaoXiang.open = OpenBaoXiang;
        DB.Saving += StoreHero;
        Limit.Init(null);
    }

    private void FinishGround()
    {
        node_preset.Active = false;
        surface.Rebuild();
        Node.Attach(new LabelSpacer(this));
        // The tutorial's pages point at things in the hero's room, so there the view stays on it.
        if (!is_tutor && Node.Get<FloorCamera>() is { } camera)
            Node.Attach(new CameraLead(this, camera));
    }

    /// <summary>
    /// On every start of a floor, a resumed one too. What they give is saved at once; a cast they begin is saved
    /// whole when it ends, under an open choice as well.
    /// </summary>
    private void GiveStartEffects()
    {
        player.OnEnterStageFinish();
        if (player.canMove)
            Save();
    }

    private void InitHud() => ui.Init(this, player, GetTotalEnemyZhanLi(), is_bossstage);

    private void ShowEnemyPower() => ui.UpdateZhanLi(GetTotalEnemyZhanLi());

    private IEnumerator<Wait> StartGame(bool isNew)
    {
        yield return 0;
        setSpeeds();
        if (isNew)
            ShowHeroEffect("arrive");
        GiveStartEffects();
        if (is_tutor)
            Tutor.StartTutor(TutorManager.FirstFloor, ExitTutorStage, TutorEvent);
        else if (isNew && zhujue.f_stage > 0)
            Tutor.StartTutor("下一层", null, null);
        OfferPendingChoice();
    }
}
