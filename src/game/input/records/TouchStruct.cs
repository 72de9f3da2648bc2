namespace Brinotak.Game.Input;

/// <summary>What one touchable object, or the controller, knows about one finger. It is reused for the next press.</summary>
public sealed class TouchStruct(int fingerID)
{
    public readonly int fingerID = fingerID;

    /// <summary>Where the touched object was when the finger went down.</summary>
    public readonly PositionStruct startPositionStruct = new();
    public readonly PositionStruct touchDownPositionStruct = new();
    public readonly PositionStruct curPositionStruct = new();
    public readonly PositionStruct prevPositionStruct = new();

    public bool isTouches;

    /// <summary>How far the finger went in its last update.</summary>
    internal PositionStruct GetShift()
    {
        var shift = new PositionStruct(curPositionStruct);
        shift.SetDiff(prevPositionStruct);
        return shift;
    }

    /// <summary>The touch of this finger being lifted where it was last seen.</summary>
    internal Finger AsLifted() => new(fingerID, curPositionStruct.ScreenPos.XY(), FingerPhase.Ended);

    internal static TouchStruct? Find(List<TouchStruct> records, int fingerID)
    {
        foreach (var record in records)
            if (record.fingerID == fingerID)
                return record;
        return null;
    }

    /// <summary>Moves a finger's record on by one update, adding the record if the finger is new.</summary>
    internal static TouchStruct Track(
        List<TouchStruct> records,
        Vector3 screenPos,
        int fingerID,
        FingerPhase phase,
        Camera camera
    )
    {
        var known = Find(records, fingerID);
        var record = known ?? new TouchStruct(fingerID);
        if (known is null)
            records.Add(record);

        record.prevPositionStruct.SetPositionStruct(record.curPositionStruct);
        record.curPositionStruct.SetScreenPos(screenPos, camera);
        if (known is null || phase == FingerPhase.Began)
            record.prevPositionStruct.SetPositionStruct(record.curPositionStruct);
        if (phase == FingerPhase.Began)
            record.touchDownPositionStruct.SetPositionStruct(record.curPositionStruct);
        record.isTouches = phase != FingerPhase.Ended;
        return record;
    }
}
