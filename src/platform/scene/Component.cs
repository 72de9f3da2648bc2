namespace Brinotak.Platform;

/// <summary>A piece of behaviour or appearance on a <see cref="Platform.SceneObject"/>.</summary>
public abstract class Component
{
    private Transform? _givenTransform;
    private bool _isCreated,
        _isRunning,
        _hasStarted;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The transform that this component drives: its own, unless the template points it elsewhere.</summary>
    public Transform _transform
    {
        get => _givenTransform ?? Transform;
        set => _givenTransform = value;
    }

    /// <summary>Whether <see cref="_transform"/> has been given, be it the component's own.</summary>
    protected bool IsTransformSet => _givenTransform is not null;

    /// <summary>A component that is switched off gets no updates and draws nothing; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning => _isRunning;

    public bool IsDestroyed { get; private set; }

    internal List<Routine>? Routines { get; set; }

    public override string ToString() => GetType().Name;

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove() => Scene.Condemn(this);

    /// <summary>Runs a routine at once, up to its first wait. The method is its name for <see cref="StopRoutine"/>.</summary>
    public Routine StartRoutine(Func<IEnumerator<Wait>> routine) => new Routine(this, routine(), routine).Start();

    /// <summary>Runs a routine that takes arguments; it is stopped through the result.</summary>
    public Routine StartRoutine(IEnumerator<Wait> routine) => new Routine(this, routine, null).Start();

    /// <summary>Stops every run of that method.</summary>
    public void StopRoutine(Func<IEnumerator<Wait>> routine)
    {
        for (var i = (Routines?.Count ?? 0) - 1; i >= 0; i--)
            if (routine.Equals(Routines![i].Name))
                Routines[i].Stop();
    }

    public void StopRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Once, when the whole template is wired and the object is first active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component begins to run; the first time, after its template's creation hooks.</summary>
    protected virtual void OnBeginRunning() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>Whenever the component stops running, also just before it is destroyed.</summary>
    protected virtual void OnEndRunning() { }

    /// <summary>Once, and only if the creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (_isCreated || !SceneObject.IsActive)
            return;
        _isCreated = true;
        Guarded.Run(static component => component.OnCreate(), this);
    }

    /// <summary>Brings the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (!SceneObject.IsActive || IsDestroyed)
            StopRoutines();
        var shouldRun = _isCreated && Enabled && SceneObject.IsActive && !IsDestroyed;
        if (shouldRun == _isRunning)
            return;
        _isRunning = shouldRun;
        if (shouldRun)
        {
            (_hasStarted ? Engine.Running : Engine.Starting).Add(this);
            Guarded.Run(static component => component.OnBeginRunning(), this);
        }
        else
        {
            (_hasStarted ? Engine.Running : Engine.Starting).Remove(this);
            Guarded.Run(static component => component.OnEndRunning(), this);
        }
    }

    internal void Start()
    {
        _hasStarted = true;
        Engine.Starting.Remove(this);
        Engine.Running.Add(this);
        OnStart();
    }

    internal void Update() => OnUpdate();

    internal void ReportFocus() => OnFocus(Engine.HasFocus);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (_isCreated)
            Guarded.Run(static component => component.OnDestroy(), this);
    }
}
