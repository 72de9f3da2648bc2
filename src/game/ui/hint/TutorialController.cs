/*
 * Keeps an index into the list of hints and passes the hint found there to the hand. Show looks
 * the hint up, lets it set the finger's points, and starts the finger only if that succeeds.
 * Steep, Next and Prev move the index alone, so nothing new appears until the next Show. Init must
 * run before the first Show, since it prepares the finger.
 */
namespace Brinotak.Game.Ui;

/// <summary>A level's list of hints, and the hand that acts the current one out.</summary>
public class TutorialController : Component
{
    public enum ACTION_TYPE
    {
        drag = 0,
        touch = 1,
        rotate = 2,
    }

    /// <summary>Null from the start of a scene change, and in a level with no hints.</summary>
    public static TutorialController? instance;

    public TutorialFinger _tutorialFinger = null!;
    public List<TutorialController_Info> _infos = [];

    protected float _defaultStartShowDelay;

    private int _curInfoId;
    private TutorialController_Info? _curInfo;

    public bool IsShow => _tutorialFinger.IsShow;

    public virtual void Init()
    {
        _tutorialFinger.Init();
        _curInfoId = 0;
    }

    public void Init(float defaultStartShowDelay)
    {
        // Set before Init runs, so that an override of Init can already read it.
        _defaultStartShowDelay = defaultStartShowDelay;
        Init();
    }

    public virtual void Show()
    {
        _curInfo ??= _infos.ElementAtOrDefault(_curInfoId);
        if (_curInfo?.SetFingerParams(_tutorialFinger) == true)
            _tutorialFinger.Play(GetStartShowDelay(GameMainClass.instance._levelCur));
        else
            _curInfo = null;
    }

    public void Show(string infoName)
    {
        // An unknown name leaves the index alone, so Show then acts out the hint that was current.
        Steep(infoName);
        Show();
    }

    public void Show(int steep)
    {
        Steep(steep);
        Show();
    }

    public void Hide()
    {
        if (_curInfo is not null)
            _tutorialFinger.Hide();
    }

    public TutorialController_Info? GetInfo(string infoName) => _infos.Find(info => info.InfoName == infoName);

    public T? GetInfo<T>(string infoName)
        where T : TutorialController_Info => GetInfo(infoName) as T;

    public virtual float GetStartShowDelay(LEVEL_TYPE level) => _defaultStartShowDelay;

    public void Next() => Steep(_curInfoId + 1);

    public void Prev(int steep) => Steep(_curInfoId - steep);

    /// <summary>Makes the hint of that name the current one, if there is one.</summary>
    public void Steep(string infoName)
    {
        if (GetInfo(infoName) is { } info)
            Steep(_infos.IndexOf(info));
    }

    /// <summary>
    /// Clearing _curInfo makes the next Show look up the new index. The index is not checked here:
    /// with three hints, 3 or -1 finds none and Show does nothing.
    /// </summary>
    public void Steep(int steep) => (_curInfoId, _curInfo) = (steep, null);

    public bool CheckShow(int steep) => _infos.ElementAtOrDefault(steep)?.CheckFingerParams() ?? false;

    internal static void ResetStatics() => instance = null;

    protected override void OnCreate() => instance = this;
}
