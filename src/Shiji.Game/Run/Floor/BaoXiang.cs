namespace Shiji.Game;

/// <summary>A chest or a wooden box on the floor: the view of one row.</summary>
public class BaoXiang : Target
{
    public const string Tag = "BaoXiang";

    private const float VanishSeconds = 0.5f;

    /// <summary>The window of each chest kind, by its design name.</summary>
    private static readonly Dictionary<string, Func<IChestWindow>> Windows = new()
    {
        ["词条宝箱"] = GameManager.ShowWindow<W_BaoXiang01>,
        ["生命宝箱"] = GameManager.ShowWindow<W_BaoXiang02>,
        ["装备宝箱"] = GameManager.ShowWindow<W_BaoXiang03>,
        ["经验宝箱"] = GameManager.ShowWindow<W_BaoXiang04>,
        ["法力宝箱"] = GameManager.ShowWindow<W_BaoXiang05>,
        ["强化宝箱"] = GameManager.ShowWindow<W_BaoXiang06>,
        ["武器宝箱"] = GameManager.ShowWindow<W_BaoXiang07>,
        ["普通词条宝箱"] = GameManager.ShowWindow<W_BaoXiang08>,
        ["属性宝箱"] = GameManager.ShowWindow<W_BaoXiang09>,
        ["随机宝箱"] = GameManager.ShowWindow<W_BaoXiang10>,
        ["镶嵌宝箱"] = GameManager.ShowWindow<W_BaoXiang11>,
        ["木箱"] = GameManager.ShowWindow<W_MuXiang>,
    };

    /// <summary>A chest has finished opening. Each floor binds it to itself.</summary>
    public static Action<BaoXiang>? open;

    /// <summary>From the start of the opening until its window, in seconds at speed 1.</summary>
    public float open_speed = 1;

    /// <summary>The portal has none.</summary>
    public M_S_BaoXiang baoxiang = null!;

    public bool is_chukou => this is ChuKou;

    public virtual bool is_opened
    {
        get => baoxiang.IsDeleted || baoxiang.f_is_open;
        set => baoxiang.f_is_open = value;
    }

    public void Init(M_G_BaoXiang g_baoxiang)
    {
        baoxiang = DB.NewRow<M_S_BaoXiang>();
        baoxiang.f_baoxiang = g_baoxiang;
        baoxiang.f_fangxiang = BaoXiangFangXiang.Right;
    }

    public void PlaceAt(StagePreset marker)
    {
        baoxiang.f_pos = new Vector3(marker.Node.WorldPosition, 0);
        baoxiang.f_fangxiang = marker.baoxiang_fangxiang;
        Show(baoxiang);
    }

    /// <summary>Becomes the view of a row, where it stands and as it faces.</summary>
    public void Show(M_S_BaoXiang row)
    {
        baoxiang = row;
        Position = row.f_pos.AsVector2();
        Node.Scale = new Vector2((int)row.f_fangxiang, 1);
    }

    public virtual void Open()
    {
        SE.baoxiang1.Play();
        animator.SetTrigger("Open");
        this.scheduleOnce(() => open?.Invoke(this), open_speed / Stage.speed);
    }

    public virtual void OpenBaoXiang(Player player, Action afterXuanZe)
    {
        if (!Windows.TryGetValue(baoxiang.f_baoxiang.f_name, out var show))
        {
            // No window will give the hero his movement back.
            Close();
            player.SetCanMove();
            return;
        }
        var window = show();
        window.Init(this, player);
        window.action = afterXuanZe;
    }

    /// <summary>The window was left; the chest stays usable.</summary>
    public void Close()
    {
        animator.SetTrigger("Close");
        SetGoundOnOff(true);
    }

    /// <summary>The chest is used up.</summary>
    public void Disappears()
    {
        animator.SetTrigger("Disappear");
        // Gone from the rows at once, so that the save that follows does not keep it for a restart to forget.
        is_opened = true;
        baoxiang.Delete();
        Vacate();
        this.scheduleOnce(Node.Destroy, VanishSeconds);
    }

    public void Save() { }

    internal static Node Build(M_G_BaoXiang kind) =>
        new BaoXiang { open_speed = 0.6f }.Assemble(
            new Figure("Figures/BaoXiang/" + kind.f_prefab),
            new SpriteNode(Sprites.Load("Texture/Floor/chest_ring")),
            Tag,
            Rect.Between(new(-0.42f, -0.2f), new(0.42f, 0.7f)),
            obstacleRadius: 0.36f
        );
}
