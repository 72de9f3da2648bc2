/*
 * Plays the game through random acts for a set time, in stretches that each end with a check-up.
 * Play swaps Player.RunFrame for a frame of its own, so whatever runs frames through it gets the
 * uneven clock, the test for logged errors and the Minder's watch. After each act and check-up,
 * StayInTheGame restarts a game that has exited or steers it back to the chosen level.
 */
using Brinotak.Game;
using Brinotak.Game.Core;

namespace Brinotak.Tools;

/// <summary>Lets a <see cref="Toddler"/> loose on the game, on an uneven clock, with a <see cref="Minder"/> watching.</summary>
internal sealed class Monkey(LEVEL_TYPE? level, int seed)
{
    // Not the game's own generator, so that what the toddler does has no say in what the game draws.
    private readonly Random _random = new(seed);
    private readonly Minder _minder = new();
    private HeadlessHost _host = new();
    /// <summary>
    /// Seconds spent in the toddler's acts; the time that check-ups take is not added.
    /// </summary>
    private double _played;
    private int _launches;
    private bool _hasFailed;

    public void Play(float minutes)
    {
        var steadyFrame = Player.RunFrame;
        Player.RunFrame = RunFrame;
        Log.Written += OnLogged;
        Puzzle_ObjectPlugin_SpineAnim.Missed += Log.Error;
        try
        {
            Launch();
            var toddler = new Toddler(_random);
            while (_played < minutes * 60)
            {
                for (var until = Math.Min(minutes * 60, _played + _random.Next(20, 400)); _played < until; )
                {
                    var before = Time.RealNow;
                    toddler.Act();
                    _played += Time.RealNow - before;
                    StayInTheGame();
                }
                _minder.CheckUp();
                StayInTheGame();
            }
        }
        finally
        {
            // These hooks are static and would outlive this run, so they are undone even when it
            // fails.
            Puzzle_ObjectPlugin_SpineAnim.Missed -= Log.Error;
            Log.Written -= OnLogged;
            Player.RunFrame = steadyFrame;
        }
    }

    /// <summary>The longest time that each kind of character was seen away, in each scene.</summary>
    public IReadOnlyDictionary<(LEVEL_TYPE Scene, Type Kind), float> LongestAway => _minder.LongestAway;

    public override string ToString() => $"{_played / 60:0.0} minutes, {_minder}";

    private void Launch()
    {
        // Each launch raises the seed by one: with seed 7, the second launch gets 8.
        Engine.Start(_host = new HeadlessHost { Seed = seed + _launches++ });
        Boot.Start(level ?? LEVEL_TYPE.Menu);
        Player.WaitForLevel(level ?? LEVEL_TYPE.Menu);
    }

    private void StayInTheGame()
    {
        if (_host.ExitCode is not null)
            Launch();
        else if (
            level is { } only
            && GameMainClass.instance is { IsSceneChange: false } and not LevelLoading and var current
            && current._levelCur != only
        )
            current.SetLevel(only);
    }

    private void RunFrame()
    {
        // About one frame in 200 is a hitch of up to a second; the others last 0.3 to 2 times
        // Player.Frame.
        Engine.Step(
            _random.Next(200) == 0 ? _random.NextSingle() : Player.Frame * (0.3f + 1.7f * _random.NextSingle())
        );
        if (_hasFailed)
            throw new ToolException($"The game logged an error in {GameMainClass.instance._levelCur}.");
        if (_host.ExitCode is null)
            _minder.Watch();
    }

    /// <summary>
    /// Only sets a flag, which stays set; RunFrame throws once the engine's step has returned.
    /// </summary>
    private void OnLogged(LogLevel severity, string message) => _hasFailed |= severity == LogLevel.Error;
}
