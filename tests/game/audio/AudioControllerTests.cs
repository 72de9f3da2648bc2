/*
 * Plays short clips through the audio controller and checks when they start, how loud they are and
 * when they end. The clips are files in the sandbox folder, and the clock moves only when a test
 * steps it, so times can be compared with the clip's half second. The record of started sounds
 * tells a new start from a sound that was kept, which the controller's own list can't show once a
 * sound has ended.
 */
using static Brinotak.Game.Audio.PlaySoundClass;
using static Brinotak.Game.Audio.SOUND_TYPE;

namespace Brinotak.Tests;

/// <summary>Every clip here lasts half a second.</summary>
public sealed class AudioControllerTests : SandboxTest
{
    private readonly SoundRecord _heard = new();

    public AudioControllerTests()
    {
        // The base constructor has already started the engine on this folder; the clips only have
        // to be here before a test asks for them. Names left out, such as a7_palm, serve as the
        // missing ones.
        Files.AddClips(
            "Sounds/Effects/a7_castle",
            "Sounds/Effects/a7_ball",
            "Sounds/Effects/a5_fishes_move_1",
            "Sounds/Music/b1"
        );
    }

    private static AudioController Audio => AudioController.Instance;

    public override void Dispose()
    {
        // Released first, because the base throws if an unexpected error was logged.
        _heard.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Effects_overlap_unless_played_once_and_leave_nothing_behind()
    {
        Assert.Null(Audio.PlaySound(NONE));
        Assert.NotSame(Audio.PlaySound(a7_castle), Audio.PlaySound(a7_castle));
        Assert.Same(Audio.PlaySoundOnce(a7_ball), Audio.PlaySoundOnce(a7_ball));
        // Two starts of the castle and one of the ball, whose second request gave back the sound
        // already playing.
        Assert.Equal(3, _heard.Entries.Count);

        Assert.Equal(0.5, RunUntil(() => !Audio.IsSoundPlay(ALL)), 0.02);
        Assert.Single(Audio.SceneObject.Components);
        // No frame is stepped while this waits, so the list has to empty without the engine's
        // clock; hence a limit in real time.
        Assert.True(SpinWait.SpinUntil(() => Audio.List_PlaySound.Count == 0, 10_000));
    }

    [Fact]
    public void A_shared_effect_stops_when_its_last_requester_lets_go()
    {
        var other = Audio.PlaySoundLoop(a7_ball, 0)!;
        // Requester 2 asks twice, yet a single stop in its name is enough below: requests are not
        // counted per requester.
        foreach (var requester in new[] { 1, 2, 2 })
            Audio.PlaySoundOnce(a7_castle, true, 0, requester);
        // Four clip lengths, so whatever still plays afterwards is looping.
        Run(2);

        Audio.StopSound(ALL, 0, 1);
        Assert.Equal((false, true), (Audio.IsSoundPlay(a7_castle, 1), Audio.IsSoundPlay(a7_castle, 2)));
        Audio.StopSound(ALL, 0, 2);
        Assert.Equal([other], Audio.GetPlaySoundClass(ALL));
    }

    [Fact]
    public void A_stop_fades_from_where_the_volume_is_and_can_be_called_off()
    {
        var sound = Audio.PlaySound(a7_castle)!;
        Audio.StopSound(a7_castle, 0.2f);
        Run(0.1f);
        // Halfway through the 0.2 s fade the volume is near a half.
        Assert.InRange(sound.AudioSource!.Volume, 0.35f, 0.55f);

        Audio.PlaySoundOnce(a7_castle);
        Run(0.3f);
        // Only 0.4 s of the half-second clip has passed, so it is still playing if the stop was
        // called off; had the fade gone on, it would have ended at 0.2 s.
        Assert.Equal((true, 1), (Audio.IsSoundPlay(a7_castle), sound.AudioSource.Volume));
    }

    [Fact]
    public void Delays_run_in_game_time_and_fades_in_real_time()
    {
        Time.Scale = 0.5f;
        var sound = Audio.PlaySoundLoop(a7_castle, fadeTime: 1, delay: 1)!;
        // RunUntil counts unscaled seconds, so at half speed the delay of 1 takes 2, while the
        // fades below keep their stated lengths.
        Assert.Equal(2, RunUntil(() => _heard.Entries.Count > 0), 0.04);
        Assert.Equal(0, _heard.Entries[0].Volume);
        Assert.Equal(1, RunUntil(() => sound.AudioSource!.Volume == 1), 0.04);
        Audio.StopAll(0.5f);
        Assert.Equal(0.5, RunUntil(() => sound.IsFinished), 0.04);
    }

    [Fact]
    public void The_switches_silence_what_plays_without_stopping_it()
    {
        ConfigGames.IsSound = false;
        var effect = Audio.PlaySound(a5_fishes_move_1)!.AudioSource!;
        Audio.PlayMusic(MUSIC_TYPE.b1, 0);
        Audio.PlayMusicOnce(MUSIC_TYPE.b1);
        // Single also shows that PlayMusicOnce did not add a second track to the one playing
        // silently.
        var music = Assert.Single(Audio.GetPlaySoundClass(MUSIC_TYPE.ALL)).AudioSource!;
        Assert.Equal([0, 0], _heard.Entries.Select(entry => entry.Volume));

        ConfigGames.IsSfx = true;
        // The effect returns at 0.5 and not at 1, so the switch brings back a sound's own level;
        // the music waits for its own switch.
        Assert.Equal((0.5f, 0), (effect.Volume, music.Volume));
        ConfigGames.IsMusic = true;
        Assert.Equal(1, music.Volume);
    }

    [Fact]
    public void Tags_and_kinds_choose_what_is_faded_or_stopped()
    {
        var tagged = Audio.PlaySoundLoop(a7_castle, 0, "waves")!;
        var owned = Audio.PlaySoundLoop(a7_castle, 0, instanceID: 5)!;
        Audio.PlayMusic(MUSIC_TYPE.b1, 0);
        Audio.FadeMusic(FADE_TYPE.fadeOut, 0);
        Audio.SetSoundVolume(ALL, "far", 0.25f, 5);
        // In order of starting: the tagged loop is untouched, the one with ID 5 is lowered, and
        // the music is faded out.
        Assert.Equal(
            [1, 0.25f, 0],
            Audio.GetPlaySoundClass(AUDIO_TYPE.none).Select(sound => sound.AudioSource!.Volume)
        );

        Audio.StopByTag(0, "waves");
        Assert.Equal((true, false), (tagged.IsFinished, owned.IsFinished));
        Audio.StopByInstanceID(5, 0);
        // Music at volume 0 still counts as playing, since a fade-out does not stop it.
        Assert.Equal((false, true), (Audio.IsSoundPlay(ALL), Audio.IsMusicPlay(MUSIC_TYPE.b1)));
    }

    [Fact]
    public void Regaining_focus_resumes_but_neither_restarts_nor_starts_early()
    {
        var playing = Audio.PlaySound(a7_castle)!;
        var paused = Audio.PlaySound(a7_ball)!;
        Audio.PlaySound(a7_ball, delay: 5);
        // Paused before any frame has run, so its whole half second is still to come.
        paused.SetPause(true);
        Run(0.3f);
        Engine.SetFocus(false);
        Engine.SetFocus(true);

        Assert.Equal(0.2, RunUntil(() => playing.IsFinished), 0.02);
        // 0.2 + 0.3 is the full half second since focus came back, so regaining focus also lifts a
        // pause set by hand.
        Assert.Equal(0.3, RunUntil(() => paused.IsFinished), 0.04);
        // The third sound, delayed by 5 s, must not have been started by the change of focus.
        Assert.Equal(2, _heard.Entries.Count);
    }

    [Fact]
    public void An_effect_played_after_a_time_keeps_its_distance()
    {
        Assert.NotNull(Audio.PlaySoundAfterTime(a7_ball, 0.2f));
        Run(0.1f);
        Assert.Null(Audio.PlaySoundAfterTime(a7_ball, 0.2f));
        Run(0.15f);
        // 0.25 s after the first start but only 0.15 s after the refusal: the gap is measured from
        // the last time it played, and a refused request does not extend it.
        Assert.NotNull(Audio.PlaySoundAfterTime(a7_ball, 0.2f));
    }

    [Fact]
    public void A_missing_clip_is_logged_and_its_sound_ends_at_once()
    {
        // The caller gets a sound object even without a clip, already finished, so it need not
        // expect null here.
        Assert.True(Audio.PlaySound(a7_palm)!.IsFinished);
        Audio.PlayMusic(MUSIC_TYPE.b7);
        ExpectError("Sound not found = Sounds/Effects/a7_palm");
        ExpectError("Sound not found = Sounds/Music/b7");
        Assert.True(SpinWait.SpinUntil(() => Audio.List_PlaySound.Count == 0, 10_000));
    }

    [Fact]
    public void Variants_all_come_up_and_never_twice_running()
    {
        Check("Common_bell", 6, () => SoundDefines.GetSoundStrByType(Common_bell));
        Check("a11_gun_ship", 2, () => SoundDefines.GetSoundStrByType(a11_gun_ship));
        Check("puzzle", 2, () => MusicDefine.GetMusicStrByType(MUSIC_TYPE.puzzle));

        static void Check(string name, int count, Func<string> draw)
        {
            // With 200 draws, the chance that one of six variants never comes up is negligible.
            var drawn = Enumerable.Range(0, 200).Select(_ => draw()).ToList();
            // Sorting as text gives the order of the numbers only while the variants have one
            // digit.
            Assert.Equal(Enumerable.Range(1, count).Select(variant => name + variant), drawn.Distinct().Order());
            // Pairs each draw with the next; with two variants this means that they strictly
            // alternate.
            Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
        }
    }

    [Fact]
    public void The_collector_keeps_each_clip_once()
    {
        var collector = AudioClipCollector.Instance;
        collector.isCollectLoadingSound = true;
        for (var i = 0; i < 3; i++)
            Assert.Equal(
                "Sounds/Effects/a7_ball",
                collector.GetAudioClip(AUDIO_TYPE.sound, a7_ball, MUSIC_TYPE.NONE)?.Path
            );
        Assert.NotNull(collector.GetAudioClip(AUDIO_TYPE.music, NONE, MUSIC_TYPE.b1));
        // Three requests for one effect make one entry, and the music clip, though found, is not
        // counted.
        Assert.Equal(1, collector.Count);

        // The count is read with no frame stepped, so loading happens within Add, and the flag has
        // to be set before it. Three matches the effect files in the folder; the errors for sounds
        // without a file are then taken out of the log.
        Assert.Equal(3, NewObject().Add(new AudioClipCollector { isLoadSoundFromAwake = true }).Count);
        ExpectError("Not found = Sounds/Effects/");
    }
}
