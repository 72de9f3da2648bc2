namespace Brinotak.Game.Input;

/// <summary>Shows one of the promoted apps, chosen at random, on its button.</summary>
public sealed class ButtonPlugin_Cross : ButtonPlugin
{
    public SpriteRenderer _spriteRenderer = null!;
    public List<ButtonPlugin_CrossApp> _apps = [];

    private ButtonPlugin_CrossApp? _app;

    public string? AppId => _app?._Android_AppId;

    protected override void Init_Virtual()
    {
        if (_apps.Count == 0)
            return;
        _app = Rng.Pick(_apps);
        _spriteRenderer.Sprite = _app._sprite;
    }
}

/// <summary>One promoted app.</summary>
public sealed class ButtonPlugin_CrossApp
{
    public string _name = "";
    public Drawing? _sprite;
    public string _bundleId = "";
    public string _IOS_AppId = "";
    public string _Android_AppId = "";
}
