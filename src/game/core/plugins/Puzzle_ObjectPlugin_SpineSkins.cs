namespace Brinotak.Game.Core;

/// <summary>Dresses a character, and its silhouette with it, in a chosen or a random skin.</summary>
public class Puzzle_ObjectPlugin_SpineSkins : Puzzle_ObjectPlugin
{
    public bool _initFromAwake = true;

    /// <summary>An index into <see cref="_skinsName"/>; any other number means a random skin.</summary>
    public int _initId = -1;
    public List<string> _skinsName = [];

    private Puzzle_ObjectPlugin_SpineAnim? _pluginSpine;
    private int _sid = -1;

    /// <summary>Changes the character's skin, but not its silhouette's.</summary>
    public void Set(int sid) => SetSpineAnim(sid);

    protected override void init()
    {
        _pluginSpine = _puzzleObject.GetPlugin<Puzzle_ObjectPlugin_SpineAnim>();
        if (_initFromAwake && SetSpineAnim(_initId))
            SetSpinePoint();
    }

    private bool SetSpineAnim(int sid)
    {
        if (_skinsName.Count == 0)
            return false;
        _sid = sid >= 0 && sid < _skinsName.Count ? sid : Rng.Int(0, _skinsName.Count);
        _pluginSpine?.SetSkin(_skinsName[_sid]);
        return true;
    }

    private void SetSpinePoint() =>
        _puzzleObject.OnlyPoint?.GetPlugin<Puzzle_PointPlugin_SpineSkin>()?.Set(_skinsName[_sid]);
}
