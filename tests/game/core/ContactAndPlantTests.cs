/*
 * Checks how pieces and plants answer contact. A piece's collision plugin must stay silent until
 * the piece is placed and then report enter, stay and exit; a plant must sound once for each
 * wobble that a tap starts. Both tests act through Player and let time pass before counting what
 * was recorded.
 */
namespace Brinotak.Tests;

public sealed class ContactAndPlantTests : PuppetTest
{
    [Fact]
    public void A_piece_feels_marked_colliders_only_once_placed()
    {
        Puzzle_ObjectPlugin_Collision plugin = null!;
        var piece = Piece<Puzzle_ObjectMain>(it =>
            plugin = it.Plugin(
                new Puzzle_ObjectPlugin_Collision { _collider2D = it.Root.Add(new CircleCollider { Radius = 0.2f }) }
            )
        );
        List<string> felt = [];
        plugin.OnPluginCollision_Enter2D += (_, other) => felt.Add($"enter {other._tag}");
        plugin.OnPluginCollision_Stay2D += (_, other) => felt.Add($"stay {other._tag}");
        plugin.OnPluginCollision_Exit2D += (_, other) => felt.Add($"exit {other._tag}");
        NewObject("unmarked").Add(new BoxCollider { Size = new(10) });
        var sea = NewObject();
        sea.Add(new BoxCollider { Size = new(10) });
        sea.Add(new Puzzle_ObjectCollider { _tag = "sea" });
        Run(1);
        Assert.Empty(felt);

        Player.PlacePieces();
        // Nothing moves out of the sea; switching the plugin off ends the contact and brings the
        // exit. Distinct folds the repeated stays into one.
        plugin.SetActive(false);
        Run(0.1f);
        Assert.Equal(["enter sea", "stay sea", "exit sea"], felt.Where(call => call.EndsWith("sea")).Distinct());
        Assert.True(piece.Router._jelly.IsPlay, "A piece wobbles as it lands.");
    }

    [Theory]
    [InlineData(true, true, SOUND_TYPE.Common_grass, 2)]
    [InlineData(true, false, SOUND_TYPE.Common_grass, 2)]
    [InlineData(false, true, SOUND_TYPE.Common_bubbles, 2)]
    [InlineData(false, false, SOUND_TYPE.Common_bubbles, 0)]
    public void A_plant_answers_one_tap_a_wobble(bool isBush, bool hasParticles, SOUND_TYPE sound, int times)
    {
        Puzzle_ObjectPlant plant = null!;
        OpenBare(level => plant = isBush ? level.Bush(Puppet, (0, 0)).Main : level.Algae(Puppet, (0, 0)).Main);
        // Without particles a bush still sounds, while algae stay silent.
        if (!hasParticles)
            plant._particles.Clear();

        Player.Tap(plant);
        // This tap falls within the first wobble and adds no sound. The third comes after the
        // wobble has ended, so the count is 1 + 0 + 1 = 2.
        Player.Tap(plant);
        Assert.True(plant._jellies[0].IsPlay && plant._particles.TrueForAll(particles => particles.IsPlaying));
        RunUntil(() => !plant._jellies[0].IsPlay);
        Player.Tap(plant);
        Assert.Equal(times, TimesHeard(sound));
    }
}
