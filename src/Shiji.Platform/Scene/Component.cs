namespace Shiji.Platform;

/// <summary>Behaviour attached to a node. An exception in a callback is logged and the frame goes on.</summary>
public abstract class Component : IAlive
{
    private bool created;
    private bool destroyed;
    private List<Routine>? routines;

    public Node Node { get; internal set; } = null!;
    public bool IsAlive => Node is { IsAlive: true };

    /// <summary>True while the node is active in the scene.</summary>
    public bool IsActive { get; private set; }

    internal bool Started { get; set; }

    /// <summary>Runs when the node first becomes active, before the call that made it so returns.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update of any kind.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    /// <summary>Runs for every press of the pointer, and once more in every frame.</summary>
    protected internal virtual void OnGui(GuiEvent gui) { }

    protected internal virtual void OnFocus(bool focused) { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that was awakened.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs the steps at once up to their first wait. They end when the node is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (Node is not { ActiveInScene: true })
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(old => old.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Catches up with the node's state, which any of the callbacks may change again.</summary>
    internal void Sync()
    {
        if (Node.ActiveInScene && !created)
        {
            created = true;
            Scene.Register(this);
            IsActive = true;
            Log.Guard(Awake);
            if (IsActive)
                Log.Guard(OnEnable);
        }
        else if (Node.ActiveInScene != IsActive)
        {
            IsActive = Node.ActiveInScene;
            if (!IsActive)
                StopRoutines();
            Log.Guard(IsActive ? OnEnable : OnDisable);
        }
        if (!Node.IsAlive && created && !destroyed)
        {
            destroyed = true;
            Log.Guard(OnDestroy);
        }
    }
}

/// <param name="Position">The pointer, in canvas pixels.</param>
public readonly record struct GuiEvent(bool IsPress, Vector2 Position);
