namespace Brinotak.Game.Motion;

/// <summary>Plays a list of steps, each starting the next, and reports once when it has run off either end.</summary>
public class ActionsController : Component
{
    public delegate void actionActions();

    public List<ActionMain> _actions = [];

    private actionActions? _onActionsComplete;
    private int _curActionId = -1;

    public int CurActionId => _curActionId;

    public ActionMain? CurAction => _actions.ElementAtOrDefault(_curActionId);

    public void Init(actionActions? onActionsComplete)
    {
        _onActionsComplete = onActionsComplete;
        foreach (var action in _actions)
            action.Init(this);
    }

    /// <summary>Plays one step. Without a callback of its own, its end starts the next.</summary>
    public void Play(int actionId = 0, actionActions? onActionComplete = null)
    {
        _curActionId = actionId;
        if (CurAction is { } action)
            action.Play(onActionComplete ?? Next);
        else
            Callback.Take(ref _onActionsComplete)?.Invoke();
    }

    public void Next() => Next(null);

    public void Next(actionActions? onActionComplete) => Play(_curActionId + 1, onActionComplete);

    public void Prev(actionActions? onActionComplete = null) => Play(_curActionId - 1, onActionComplete);

    public void Complete() => CurAction?.Complete();
}
