namespace Brinotak.Game.Ui;

/// <summary>
/// The way to the store and to the rate offer. Before <see cref="Init"/>, and in a store without ratings, the rate
/// operations do nothing and offer nothing.
/// </summary>
public static class StoreController
{
    public enum STORE_TYPE
    {
        googlePlay = 0,
        huawei = 1,
    }

    public static STORE_TYPE _storeType;

    private static StoreInterface? _sInterface;

    public static void Init()
    {
        if (_sInterface is not null)
            return;
        var holder = Scene.Add(new SceneObject("RateApp"));
        if (_storeType == STORE_TYPE.googlePlay)
        {
            _sInterface = new Store_GooglePlay();
            holder.Add(new RateApp_GooglePlay()).Init();
        }
        else
        {
            _sInterface = new Store_HuaweiAndroid();
        }
    }

    public static string GetAppID() => _sInterface?.GetAppID() ?? "";

    public static void OtherApps() => _sInterface?.OtherApps();

    public static void Cross(string appid) => _sInterface?.Cross(appid);

    /// <summary>Counts one finished scene.</summary>
    public static void RateRequesSet() => RateApp.instance?.RequesSet();

    public static bool RateOfferCheck() => RateApp.instance?.OfferCheck() ?? false;

    public static void RateOfferReset() => RateApp.instance?.OfferReset();

    /// <summary>Opens the game's own page, and ends the offers for good.</summary>
    public static void Rate(bool otherwiseOpenAppPage)
    {
        RateApp.instance?.Available = false;
        RateApp.instance?.Rate(otherwiseOpenAppPage);
    }

    internal static void ResetStatics() => (_storeType, _sInterface) = (STORE_TYPE.googlePlay, null);
}
