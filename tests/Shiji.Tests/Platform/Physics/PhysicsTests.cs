/*
 * Checks point picking and trigger areas against the one shared Scene, which the constructor
 * resets because xUnit builds a new instance for each test. Box puts a tagged collider into the
 * world and Listener records what a TriggerArea reports, so a test steps the scene and compares
 * the record.
 */
namespace Shiji.Tests;

public sealed class PhysicsTests
{
    public PhysicsTests() => Scene.Reset();

    [Fact]
    public void A_tap_finds_the_nearest_active_collider_under_it()
    {
        var (left, right) = (Box("left", 0), Box("right", 0.6f));
        Assert.Same(left, Physics.At(new Vector2(0.2f, 0)));
        Assert.Same(right, Physics.At(new Vector2(0.4f, 0)));
        right.Node.Active = false;
        Assert.Same(left, Physics.At(new Vector2(0.4f, 0)));
        Assert.Null(Physics.At(new Vector2(0.6f, 0)));
    }

    [Fact]
    public void An_area_hears_once_of_each_coming_and_going()
    {
        var area = Scene.World.Add(new Node()).Attach(new Listener { Radius = 2 });
        var near = Box("near", 1);
        Box("far", 5);
        Scene.Step(0.1f);
        // At 3 the area is exactly its radius of 2 from both boxes, so it gains far and keeps
        // near, which leaves only when destroyed.
        area.Node.Position = new Vector2(3, 0);
        Scene.Step(0.1f);
        near.Node.Destroy();
        Scene.Step(0.1f);
        area.Node.Position = Vector2.Zero;
        Scene.Step(0.1f);
        Assert.Equal(["+near", "+far", "-near", "-far"], area.Heard);
    }

    private static Collider Box(string tag, float x) =>
        Scene.World.Add(new Node().At(x, 0)).Attach(new Collider { Tag = tag });

    private sealed class Listener : TriggerArea
    {
        public List<string> Heard { get; } = [];

        protected override void OnEnter(Collider collider) => Heard.Add("+" + collider.Tag);

        protected override void OnLeave(Collider collider) => Heard.Add("-" + collider.Tag);
    }
}
