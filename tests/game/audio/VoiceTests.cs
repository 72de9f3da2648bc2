/*
 * Checks that a character's voice follows the animation that set it off. A tiny rig stands for the
 * dolphin, and its animation starts are passed to CharacterSound, which plays a clip through the
 * shared AudioController. Because tap lasts 0.2 s and its clip 0.5 s, a voice that was not cut off
 * would still be heard when the tests look.
 */
using static Brinotak.Game.Audio.SOUND_TYPE;

namespace Brinotak.Tests;

/// <summary>The animations here are shorter than the half second that every clip lasts.</summary>
public sealed class VoiceTests : SandboxTest
{
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">
          <g id="body" data-pivot="0 0"><circle r="40" /></g>
        </svg>
        """;

    private const string Animations = """
        idle_1 1
          body rot 0:0 1:5
        tap_1 .2
          body rot 0:0 .2:5
        move_1 .2
          body rot 0:0 .2:5
        """;

    public VoiceTests()
    {
        Files.AddClips("Sounds/Effects/a4_dolphin_1_tap_1", "Sounds/Effects/a4_dolphin_1_move_1");
        // The current level decides which voices a skeleton has, so it is set before any animation
        // plays.
        GameMainClass.instance = new GameMainClass { _levelCur = LEVEL_TYPE.Dolphins };
    }

    [Fact]
    public void A_voice_ends_with_its_animation_and_leaves_the_neighbours_alone()
    {
        var (first, second) = (Dolphin(), Dolphin());
        first.Play("tap", "idle");
        Run(0.15f);
        second.Play("tap", "idle");
        Assert.Equal(2, AudioController.Instance.GetPlaySoundClass(a4_dolphin_1_tap_1).Count);

        // Now 0.25 s after the first tap and 0.1 s after the second: only the first animation has
        // passed its 0.2 s. Both clips would still be sounding if left to run out.
        Run(0.1f);
        var left = Assert.Single(AudioController.Instance.GetPlaySoundClass(ALL));
        Assert.True(left.CheckTarget(second.SceneObject.Id));
    }

    [Theory]
    [InlineData("move", 1)]
    [InlineData("tap", 2)]
    public void Started_again_only_a_looping_animation_keeps_its_sound(string key, int starts)
    {
        using var heard = new SoundRecord();
        var dolphin = Dolphin();
        dolphin.Play(key);
        // Longer than the 0.2 s of either animation, so tap is over and sounds anew, while the
        // looping move is still running and keeps the sound it has.
        Run(0.3f);
        dolphin.Play(key);
        Assert.Equal(starts, heard.Entries.Count);
        Assert.Single(AudioController.Instance.GetPlaySoundClass(ALL));
    }

    [Fact]
    public void A_skeleton_is_silent_in_a_level_that_has_no_table_for_it()
    {
        // Changed before the dolphin is made, overriding the level set in the constructor.
        GameMainClass.instance._levelCur = LEVEL_TYPE.Ship;
        Dolphin().Play("tap");
        Assert.False(AudioController.Instance.IsSoundPlay(ALL));
    }

    private static Puzzle_ObjectPlugin_SpineAnim Dolphin()
    {
        var body = NewObject();
        var plugin = new Puzzle_ObjectPlugin_SpineAnim
        {
            _skeletonAnimation = body.Add(
                new SkeletonAnimation { Rig = Rig.Parse("sea/dolphin_1", Drawing, Animations) }
            ),
            _clips = [new("idle", true, "idle_1"), new("tap", false, "tap_1"), new("move", true, "move_1")],
        };
        body.Add(plugin).Init(new Puzzle_Object());
        // Subscribed after Init, so a start raised during Init is not voiced; the handler is bound
        // to this plugin, which lets two dolphins sound apart.
        plugin.OnSpineAnim_AnimationStart += () => CharacterSound.OnAnimation_Start(plugin);
        return plugin;
    }
}
