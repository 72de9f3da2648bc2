/*
 * Passes reads and writes to Store by key, saving after each write. Booleans have no form of their
 * own there: they are kept as the integers 1 and 0, and any nonzero value reads as true.
 */
namespace Brinotak.Game.Core;

/// <summary>Stored values; every write is saved at once.</summary>
public static class ConfigMain
{
    public static float GetFloat(string key, float defVal) => Store.GetFloat(key, defVal);

    public static void SetFloat(string key, float val)
    {
        Store.SetFloat(key, val);
        Store.Save();
    }

    public static int GetInt(string key, int defVal) => Store.GetInt(key, defVal);

    public static void SetInt(string key, int val)
    {
        Store.SetInt(key, val);
        Store.Save();
    }

    public static bool GetBool(string key, bool defVal) => GetInt(key, defVal ? 1 : 0) != 0;

    public static void SetBool(string key, bool val) => SetInt(key, val ? 1 : 0);
}
