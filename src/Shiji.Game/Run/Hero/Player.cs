namespace Shiji.Game;

/// <summary>The hero on a floor. He lives for one floor; what lasts is in the run's rows.</summary>
public partial class Player : Actor
{
    public M_S_ZhuJue zhujue = null!;
    public PlayerAttr attr = null!;
    public IPlayerStage stage = null!;
    public List<SQ_Common> list_sq = [];
    public List<IBuff> list_buff = [];

    /// <summary>Taps are accepted. False during an exchange, a skill or a chest, and when the tutorial holds him.</summary>
    public bool canMove = true;

    /// <summary>The run has ended, and nothing more may happen on this floor.</summary>
    public bool IsHalted { get; private set; }

    public void Init(PathLine line, Node point, NavSurface surface, M_S_ZhuJue zhujue)
    {
        this.line = line;
        this.point = point;
        this.surface = surface;
        this.zhujue = zhujue;
        InitAttr();
        HidePath();
        ShowLabels();
    }

    public void InitAttr()
    {
        attr = new PlayerAttr(zhujue);
        attr.external.base_zhanli = zhujue.f_char_zhanli;
        attr.external.temp_zhanli = zhujue.f_temp_zhanli;
        attr.SetValue(M_S_ZhuJueShuXing.FindEntities());
        list_sq = SQ_Common.GetList(this);
        list_buff = IBuff.GetList(this);
        CanHunCommon.Init(this);
    }

    public void Save() => attr.SaveValue();

    public void SetCanMove() => canMove = !IsHalted;

    /// <summary>Saves a change made from a window, unless a round or a chest's trade is under way: that saves whole when it ends.</summary>
    public void SaveIfFree()
    {
        if (canMove)
            DB.Save();
    }

    /// <summary>Breaks off whatever he is doing, the monsters' answer included, so that nothing opens over the result.</summary>
    public void Halt()
    {
        IsHalted = true;
        canMove = false;
        Stop();
        StopRoutines();
    }

    public virtual void ShowHits(Monster enemy) { }

    public virtual void ShowBullet(Monster enemy) { }

    public virtual bool CanUseSkill() => false;

    public virtual void UseSkill(bool use_mp) { }

    public virtual int SkillMaxCD() => 5;

    public virtual int SkillCost() => 30;

    public virtual void SetSkillDesc(Label text_title, Label text_desc) { }

    public void OnUseSkill()
    {
        CanHunCommon.OnUseSkill();
        SQ_Common.OnUseSkill();
    }

    /// <summary>The floor's enter hooks have run by now, and may have changed his power or his shield.</summary>
    protected override void Start()
    {
        if (attr != null)
            ShowLabels();
    }
}
