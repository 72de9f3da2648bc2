namespace Brinotak.Game.Scenes.Families;

/// <summary>
/// A prop that hops when tapped, cannot be touched in the air, and wobbles as it lands. It needs a jump plugin, and
/// the router's <c>_jelly</c> on another scene object than the plugin's.
/// </summary>
public abstract class Prop_Hopper : Puzzle_ObjectMain
{
    protected virtual SOUND_TYPE TapSound => SOUND_TYPE.NONE;
    protected virtual float Height => Rng.Float(0.2f, 0.4f);
    protected virtual float Speed => 1;
    protected virtual Vector3 Target => _transform.Position;

    public override void onTouch_Down(List<Finger> touches)
    {
        AudioController.Instance.PlaySound(TapSound);
        _touchObject.SetTouchable(false);
        Hop();
    }

    protected void Hop() => _pluginJump.Play(Target, Height, Speed, OnJump_Update, OnJump_Complete);

    /// <summary>A spot beside where it first stood, so that hop after hop never carries it away.</summary>
    protected Vector3 NearHome(float spread) =>
        _puzzleObject.SavedPosition(Puzzle_Object.CollectKey) + new Vector3(Rng.Float(-spread, spread), 0, 0);

    protected virtual void OnJump_Update(Puzzle_ObjectPlugin plugin, float t) { }

    protected virtual void OnJump_Complete(Puzzle_ObjectPlugin plugin)
    {
        _touchObject.SetTouchable(true);
        _jelly.Play();
    }
}
