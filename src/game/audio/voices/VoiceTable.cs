namespace Brinotak.Game.Audio;

/// <summary>The voice of one skeleton in one level: a sound for each animation that has one.</summary>
public sealed class VoiceTable(LEVEL_TYPE level, string skeleton, params (string Anim, SOUND_TYPE Sound)[] rows)
    : CharacterSound_Main
{
    public LEVEL_TYPE Level => level;

    public string Skeleton => skeleton;

    public string Name => $"CharacterSound_{level}_{skeleton}";

    public IReadOnlyList<(string Anim, SOUND_TYPE Sound)> Rows => rows;

    protected override SOUND_TYPE getSoundType(string key, string anim)
    {
        foreach (var row in rows)
        {
            if (row.Anim == anim)
                return row.Sound;
        }
        return SOUND_TYPE.NONE;
    }
}
