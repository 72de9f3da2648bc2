namespace Brinotak.Game.Ui;

/// <summary>One store's pages.</summary>
public interface StoreInterface
{
    /// <summary>Opens the publisher's page.</summary>
    void OtherApps();

    /// <summary>Opens an app's page.</summary>
    void Cross(string appid);

    string GetAppID();
}

/// <summary>The store that the game is released in.</summary>
public sealed class Store_GooglePlay : StoreInterface
{
    public void OtherApps() => Machine.OpenUrl("market://search?q=pub:Hollowick");

    public void Cross(string appid) => Machine.OpenUrl($"market://details?id={appid}");

    public string GetAppID() => "com.quendal.brinotak";
}

/// <summary>A store with no ratings and no promoted apps.</summary>
public sealed class Store_HuaweiAndroid : StoreInterface
{
    public void OtherApps() => Machine.OpenUrl(GetAppID());

    public void Cross(string appid) { }

    public string GetAppID() => "com.quendal.zemvorith.huawei";
}
