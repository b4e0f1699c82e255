namespace Shiji.Game;

/// <summary>A monster on the floor: the view of one row, which holds all of its values.</summary>
public sealed partial class Monster : Target
{
    public const string Tag = "Enemy";

    /// <summary>From the start of an attack until its shot or spell leaves, at speed 1.</summary>
    public const float ReleaseSeconds = 0.6f;

    private const float DyingSeconds = 1;

    /// <summary>An archer or a mage shoots at the hero. Each floor binds it to itself.</summary>
    public static Action<Monster>? fire;

    /// <summary>A mage sends its gift to one monster.</summary>
    public static Action<Monster, Monster>? buff;

    /// <summary>The pooled effect that its blow shows on the hero.</summary>
    public string hit = "";
    public string bullet = "";
    public Node Canvas = null!;
    public Label text_zhanli = null!;
    public Label text_nengli = null!;
    public bool is_boss;

    public M_S_GuaiWu guaiwu = null!;
    public Vector2 origin_pos;
    public bool has_move;

    /// <summary>Kill hooks raise these just before the rewards are paid.</summary>
    public float exp_percent = 1,
        gold_percent = 1;

    public int room
    {
        get => guaiwu.f_room;
        set => guaiwu.f_room = value;
    }

    public long zhanli
    {
        get => guaiwu.f_zhanli;
        set => guaiwu.f_zhanli = value;
    }

    /// <summary>An archer's shot, a mage's gift or a guard's shield.</summary>
    public long nengli
    {
        get => guaiwu.f_nengli;
        set => guaiwu.f_nengli = value;
    }

    public long exp
    {
        get => guaiwu.f_exp;
        set => guaiwu.f_exp = value;
    }

    public int gold
    {
        get => guaiwu.f_gold;
        set => guaiwu.f_gold = value;
    }

    public bool is_dead
    {
        get => guaiwu.f_is_dead;
        set => guaiwu.f_is_dead = value;
    }

    public GuaiWuType type => guaiwu.f_guaiwu.f_type;
    public long total_exp => Num.Round(exp_percent * exp);
    public long total_gold => Num.Round(gold_percent * gold);

    /// <summary>An archer, a mage or a shield guard.</summary>
    public bool IsSpecial => type is not (GuaiWuType.普通 or GuaiWuType.Boss);
    public bool HasGuardShield => type == GuaiWuType.盾卫 && nengli >= 1;

    /// <summary>Effects on a boss are twice as large.</summary>
    public float Bulk => is_boss ? 2 : 1;

    private bool HidesPower => guaiwu.f_hide_zhanli && Limit.Is(Limit._隐藏战力);

    public void Init(M_G_GuaiWu g_guaiwu)
    {
        guaiwu = DB.NewRow<M_S_GuaiWu>();
        guaiwu.f_guaiwu = g_guaiwu;
    }

    public void PlaceAt(StagePreset marker)
    {
        room = marker.room;
        Position = marker.Node.WorldPosition;
        guaiwu.f_pos = new Vector3(Position, 0);
    }

    public void UpdateZhanLi()
    {
        Tween.Kill(text_zhanli);
        text_zhanli.Text = HidesPower ? "???" : zhanli.ToShowNumber();
        text_nengli.Text = IsSpecial && nengli > 0 ? $"<sprite name={Badges[type].Icon}>{nengli.ToShowNumber()}" : "";
        text_nengli.Parent!.Active = text_nengli.Text.Length > 0;
    }

    public void Attack()
    {
        animator.SetTrigger("Attack");
        if (type is GuaiWuType.射手 or GuaiWuType.法师)
            this.scheduleOnce(() => fire?.Invoke(this), ReleaseSeconds / Stage.speed);
    }

    public void Buff(List<Monster> targets)
    {
        if (type != GuaiWuType.法师)
            return;
        animator.SetTrigger("Attack");
        this.scheduleOnce(() => targets.ForEach(target => buff?.Invoke(this, target)), ReleaseSeconds / Stage.speed);
    }

    /// <summary>A monster that hides its power takes no raise.</summary>
    public void ZhanLiUp(long up)
    {
        if (HidesPower)
            return;
        var before = zhanli;
        zhanli = Num.Add(zhanli, up);
        text_zhanli.CountBetween(before, zhanli, 0.3f / Stage.speed);
        text_zhanli.Parent!.Punch(0.35f, 0.45f / Stage.speed);
    }

    public void Weaken(long amount)
    {
        zhanli = Num.Subtract(zhanli, amount);
        UpdateZhanLi();
    }

    public void WeakenAbility(long amount)
    {
        nengli = Math.Max(0, Num.Subtract(nengli, amount));
        UpdateZhanLi();
    }

    public void Flinch() => animator.SetTrigger("Hurt");

    public void Idle() { }

    public void Die() => StartRoutine(Dying());

    public IEnumerator<Wait> Dying()
    {
        is_dead = true;
        // A boss takes all of its last second to fall, however fast the floor runs.
        if (is_boss)
            animator.Speed = 1;
        animator.SetTrigger("Die");
        Vacate();
        Canvas.TweenAlpha(0, 0.15f);
        yield return DyingSeconds;
        Node.Destroy();
    }

    public void MoveTo(Vector2 v)
    {
        Tween.Kill(Node);
        Node.TweenWorldPosition(v, 0.2f / Stage.speed);
    }

    /// <summary>Leaves its place for one exchange, as a guard or as the one guarded.</summary>
    public void StepAside(Vector2 to)
    {
        origin_pos = GetPosition();
        has_move = true;
        MoveTo(to);
    }

    public void StepBack()
    {
        has_move = false;
        MoveTo(origin_pos);
    }

    /// <summary>Where it belongs, even while it is still on its way back there.</summary>
    public override Vector2 GetPosition() => Tween.IsRunningOn(Node) ? origin_pos : base.GetPosition();

    public void FaceTo(bool is_right) => Node.Scale = Canvas.Scale = new Vector2(is_right ? 1 : -1, 1);
}
