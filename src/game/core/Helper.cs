namespace Brinotak.Game.Core;

/// <summary>Random signs, picks and orders.</summary>
public static class Helper
{
    public static int GetSignRnd() => Rng.Int(0, 101) <= 50 ? -1 : 1;

    /// <summary>Whether a whole number drawn from 0 to 99 is above the threshold.</summary>
    public static bool CoinAbove(int threshold) => Rng.Int(0, 100) > threshold;

    /// <summary>Up to <paramref name="count"/> different integers below <paramref name="rnd_to"/>, in random order.</summary>
    public static List<int> GetListIntRnd(int rnd_from, int rnd_to, int count)
    {
        var list = new List<int>();
        for (var i = rnd_from; i < rnd_to; i++)
            list.Add(i);
        while (list.Count > count)
            list.RemoveAt(Rng.Int(0, list.Count));
        SortListRnd(list);
        return list;
    }

    public static string GetListRnd(IReadOnlyList<string> list) => GetListRnd<string>(list) ?? "";

    public static T? GetListRnd<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : Rng.Pick(list);

    public static void SortListRnd<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = Rng.Int(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
