namespace Shiji.Game;

/// <summary>A pooled monster of the idle scene.</summary>
public sealed class Monster_GuaJi(Figure figure) : Actor
{
    public readonly Figure spr_char = figure;
    public bool is_dead;

    public void Init()
    {
        animator.SetTrigger("Idle");
        spr_char.Tint = Color.White;
        // They all stand on one line; drawing them at different depths makes a crowd of it.
        spr_char.Position = new Vector2(0, Rng.Show.Range(-0.2f, 0.16f));
        is_dead = false;
    }

    public void Attack() => animator.SetTrigger("Attack");

    public void Die()
    {
        is_dead = true;
        animator.SetTrigger("Die");
        this.scheduleOnce(() => Node.Active = false, 1);
    }

    internal static Node Build(M_G_GuaiWu kind)
    {
        var figure = new Figure("Figures/GuaiWu/" + kind.f_prefab) { Scale = new Vector2(-1, 1), SortByY = true };
        return new Node().With(figure).Having(new Monster_GuaJi(figure) { animator = figure.Animator });
    }
}
