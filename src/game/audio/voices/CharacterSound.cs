namespace Brinotak.Game.Audio;

/// <summary>Hands a character's animation events to its voice table. A character without a table is silent.</summary>
public static class CharacterSound
{
    // Keyed by the two halves of a table's name, so that a look-up builds no string.
    private static readonly Dictionary<(LEVEL_TYPE, string), VoiceTable> _charactersSound =
        VoiceTables.All.Values.ToDictionary(table => (table.Level, table.Skeleton));

    public static void OnAnimation_Start(Puzzle_ObjectPlugin_SpineAnim plugin_SpineAnim) =>
        GetCharacterSound(plugin_SpineAnim)?.OnAnimation_Start(plugin_SpineAnim);

    public static void OnAnimation_Complete(Puzzle_ObjectPlugin_SpineAnim plugin_SpineAnim) =>
        GetCharacterSound(plugin_SpineAnim)?.OnAnimation_Complete(plugin_SpineAnim);

    public static CharacterSound_Main? GetCharacterSound(Puzzle_ObjectPlugin_SpineAnim plugin_SpineAnim) =>
        GameMainClass.instance is { } screen && plugin_SpineAnim._skeletonAnimation is { } skeleton
            ? _charactersSound.GetValueOrDefault((screen._levelCur, skeleton.Rig.Name))
            : null;
}
