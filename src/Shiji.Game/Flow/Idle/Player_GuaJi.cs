namespace Shiji.Game;

/// <summary>The hero of the idle scene.</summary>
public sealed class Player_GuaJi : Actor
{
    public string hit_name = "";
    public bool is_attacking;

    public void Run() => animator.SetTrigger("Run");

    public void Attack() => StartRoutine(Attacking());

    internal static Node Build(M_Q_JueSeShengWang level)
    {
        // Drawn a step behind his place, or he would stand inside the monster that he strikes.
        var figure = new Figure("Figures/ZhuJue/" + level.f_prefab) { SortByY = true }.At(-0.45f, 0);
        var hit = level.f_juese == JueSeZhiYe.法师 ? "fashi_fire" : "zhanshi_zhanji";
        return new Node().With(figure).Having(new Player_GuaJi { animator = figure.Animator, hit_name = hit });
    }

    private IEnumerator<Wait> Attacking()
    {
        is_attacking = true;
        animator.SetTrigger("Attack");
        yield return 0.75f;
        animator.SetTrigger("Idle");
        yield return 0.25f;
        is_attacking = false;
        Run();
    }
}
