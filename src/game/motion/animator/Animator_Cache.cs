namespace Brinotak.Game.Motion;

/// <summary>A clip that has been loaded, with the resource path it came from.</summary>
public sealed record Animator_Cache_Struct(string _path, AnimatorClip _animationClip);

/// <summary>Swaps an animator's clips for those of the same names in a resource folder, loading each once in a run.</summary>
public class Animator_Cache : Component
{
    public delegate void actionAnimCache();

    private static readonly List<Animator_Cache_Struct> _cahcheStructs = [];

    public string _path = "";

    private Animator _animator = null!;
    private actionAnimCache? _onCacheComplete;
    private bool _isCache;

    public bool IsCache => _isCache;

    public void Init(Animator animator) => _animator = animator;

    public void Cache(actionAnimCache? onCacheComplete)
    {
        _onCacheComplete = onCacheComplete;
        if (_isCache)
            onCacheComplete?.Invoke();
        else
            StartRoutine(CacheAnimationClips);
    }

    internal static void ResetStatics() => _cahcheStructs.Clear();

    private IEnumerator<Wait> CacheAnimationClips()
    {
        var clips = _animator.Clips.ToArray();
        for (var i = 0; i < clips.Length; i++)
        {
            var path = Path.Join(_path, clips[i].Name);
            if (_cahcheStructs.Find(entry => entry._path == path) is { } cached)
            {
                clips[i] = cached._animationClip;
                continue;
            }

            // One small file a frame never holds the game up, and replays the same way every time.
            yield return Wait.Frame;
            if (AnimatorClip.Load(path) is { } loaded)
                _cahcheStructs.Add(new(path, clips[i] = loaded));
            else
                Log.Info("AnimCacheError = " + path);
        }
        _animator.Clips.Clear();
        _animator.Clips.AddRange(clips);
        _isCache = true;
        _onCacheComplete?.Invoke();
    }
}
