namespace Brinotak.Game.Core;

/// <summary>Alternative animations under one key. Each plays once, in random order, before any repeats.</summary>
public sealed class Puzzle_ObjectPlugin_SpineAnim_Clip(string key = "", bool isLoop = false, params string[] anims)
{
    public string _key = key;
    public bool _isLoop = isLoop;
    public List<string> _anims = [.. anims];

    private readonly List<string> _history = [];

    public string GetAnim()
    {
        if (_anims.Count <= 1)
            return _anims.Count == 1 ? _anims[0] : "";

        if (_history.Count >= _anims.Count)
            _history.Clear();
        var candidates = _anims.FindAll(anim => !_history.Contains(anim));
        _history.Add(Rng.Pick(candidates));
        return _history[^1];
    }
}
