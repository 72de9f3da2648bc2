using static Brinotak.Game.Motion.ObjectAnimator_Point;

namespace Brinotak.Game.Scenes;

/// <summary>The wirings of small movements. Each runs a tween, so its object must run no other.</summary>
public static class Motions
{
    /// <summary>A wobble of an object's scale.</summary>
    public static Object_Jelly Wobble(SceneObject on, float amplitude = 0.1f) =>
        on.Add(new Object_Jelly { _scaleA = amplitude });

    /// <summary>A shaker that runs from the start, and never stops.</summary>
    public static TShake Endless<TShake>(float amplitude, float seconds, Vector3? axis = null)
        where TShake : Shake_Main, new()
    {
        var shaker = new TShake
        {
            _amplitude = amplitude,
            _time = seconds,
            _isPlayFromAwake = true,
        };
        shaker._koeffValue = axis ?? shaker._koeffValue;
        return shaker;
    }

    /// <summary>Gives a shaker a pace and an amplitude of its own each time that it is played.</summary>
    public static Shake_Random Varied(Shake_Main shaker, Vector3 axis, Vector2 seconds, Vector2 amplitude) =>
        shaker.SceneObject.Add(
            new Shake_Random
            {
                _shakers = [shaker],
                _isPlayFromAwake = false,
                _timeRange = seconds,
                _amplitudeRange = amplitude,
                _koeffXRange = new(axis.X),
                _koeffYRange = new(axis.Y),
                _koeffZRange = new(axis.Z),
            }
        );

    /// <summary>Makes a marker a stop on a path, which is reached in so many seconds.</summary>
    public static ObjectAnimator_Point Waypoint(SceneObject marker, float seconds, params ANIMATOR_TYPE[] copies) =>
        marker.Add(new ObjectAnimator_Point { _speed = -seconds, _animTypes = [.. copies] });
}
