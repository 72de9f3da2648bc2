namespace Brinotak.Game.Ui;

/// <summary>
/// Counts runs and finished scenes, to decide when to ask for a rating. The counters are not saved at once: the store
/// does that when the window loses focus or closes.
/// </summary>
public class RateApp : Component
{
    private const string AvailableKey = "Rate_Available";
    private const string CountOfferKey = "Rate_CountOffer";
    private const string CountLaunchAppKey = "Rate_CountLaunchApp";

    public static RateApp? instance;

    // For the first offer, and for every later one.
    private readonly int[] _needLaunchAppCount = [2, 1];
    private readonly int[] _needRequestCount = [3, 2];

    private bool _isLaunchAppSet;

    /// <summary>Scenes finished in this run since the last offer.</summary>
    private int _countRequest;

    /// <summary>False once the player has chosen to rate.</summary>
    public bool Available
    {
        get => Store.GetInt(AvailableKey, 1) > 0;
        set => Store.SetInt(AvailableKey, value ? 1 : 0);
    }

    public int CountOffer
    {
        get => Store.GetInt(CountOfferKey, 0);
        set
        {
            if (Available)
                Store.SetInt(CountOfferKey, value);
        }
    }

    /// <summary>Runs in which a scene was finished, since the last offer.</summary>
    public int CountLaunchApp
    {
        get => Store.GetInt(CountLaunchAppKey, 0);
        set => Store.SetInt(CountLaunchAppKey, value);
    }

    public int NeedLaunchAppCount => _needLaunchAppCount[Math.Clamp(CountOffer, 0, 1)];

    public int NeedRequestCount => _needRequestCount[Math.Clamp(CountOffer, 0, 1)];

    public void Init()
    {
        instance = this;
        init();
    }

    public void LaunchSet()
    {
        if (!_isLaunchAppSet)
            CountLaunchApp++;
        _isLaunchAppSet = true;
    }

    public void RequesSet()
    {
        LaunchSet();
        _countRequest++;
    }

    public bool OfferCheck()
    {
        Log.Info($"Available = {Available}");
        var isDue =
            Available
            && HasReached("CountLaunchApp < NeedLaunchAppCount", CountLaunchApp, NeedLaunchAppCount)
            && HasReached("CountRequest < NeedRequestCount", _countRequest, NeedRequestCount);
        if (isDue)
            Log.Info("TRUE");
        return isDue;
    }

    public void OfferReset()
    {
        CountOffer++;
        (CountLaunchApp, _countRequest) = (0, 0);
    }

    public void OpenAppPage() => openAppPage();

    public void Rate(bool otherwiseOpenAppPage) => rate(otherwiseOpenAppPage);

    internal static void ResetStatics() => instance = null;

    protected virtual void openAppPage() { }

    protected virtual void rate(bool otherwiseOpenAppPage) { }

    protected virtual void init() { }

    private static bool HasReached(string test, int count, int needed)
    {
        Log.Info($"{count >= needed} | {test} | {count} < {needed}");
        return count >= needed;
    }
}

/// <summary>Rates on the game's store page.</summary>
public sealed class RateApp_GooglePlay : RateApp
{
    protected override void openAppPage() => Machine.OpenUrl($"market://details?id={StoreController.GetAppID()}");

    protected override void rate(bool otherwiseOpenAppPage) => openAppPage();
}

/// <summary>Counts, and opens nothing.</summary>
public sealed class RateApp_IOS : RateApp;
