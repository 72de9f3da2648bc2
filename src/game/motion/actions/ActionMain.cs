namespace Brinotak.Game.Motion;

/// <summary>One step of an <see cref="ActionsController"/>'s chain. It calls <see cref="Complete"/> when it is done.</summary>
public class ActionMain : Component
{
    protected ActionsController? _actionsController;
    private ActionsController.actionActions? _onActionComplete;

    public void Init(ActionsController actionsController)
    {
        _actionsController = actionsController;
        Init_Virtual();
    }

    public void Play(ActionsController.actionActions? onActionComplete)
    {
        _onActionComplete = onActionComplete;
        Play_Virtual();
    }

    public virtual void Complete() => Callback.Take(ref _onActionComplete)?.Invoke();

    protected virtual void Play_Virtual() { }

    protected virtual void Init_Virtual() { }
}
