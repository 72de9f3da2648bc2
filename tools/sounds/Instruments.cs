/*
 * Maps instrument names to the numbers that Phrase puts into MIDI: a program for a pitched
 * instrument, a key on the drum channel for a drum. Phrase checks both tables, and a name in both
 * would play as a drum.
 */
namespace Brinotak.Tools;

/// <summary>The names that effects give to General MIDI programs and drums.</summary>
internal static class Instruments
{
    public static readonly Dictionary<string, int> Programs = Table(
        """
        epiano 4  harpsichord 6  celesta 8  glockenspiel 9  musicbox 10  vibes 11  marimba 12  xylophone 13
        bells 14  dulcimer 15  accordion 21  harmonica 22  guitar 24  steelguitar 25  jazzguitar 26  bass 32
        fretless 35  violin 40  cello 42  contrabass 43  pizzicato 45  harp 46  timpani 47  aah 52  ooh 53
        trumpet 56  trombone 57  tuba 58  mutedtrumpet 59  horn 60  sopranosax 64  altosax 65  tenorsax 66
        baritonesax 67  oboe 68  englishhorn 69  bassoon 70  clarinet 71  piccolo 72  flute 73  recorder 74
        panflute 75  bottle 76  shakuhachi 77  whistle 78  ocarina 79  sitar 104  banjo 105  koto 107
        kalimba 108  fiddle 110  tinklebell 112  agogo 113  steeldrum 114  woodblock 115  taiko 116  tom 117
        """
    );

    public static readonly Dictionary<string, int> Drums = Table(
        """
        rim 37  clap 39  tambourine 54  cowbell 56  bongo 60  conga 63  cabasa 69  maracas 70  guiro 74
        claves 75  cuica 78  triangle 81  shaker 82  sleighbells 83  belltree 84  castanets 85
        """
    );

    /// <summary>
    /// Reads words in pairs of name and number, so line breaks and column widths do not matter. A
    /// repeated name or a missing number throws while the class initialises, which is at its first
    /// use, not when that name is looked up.
    /// </summary>
    private static Dictionary<string, int> Table(string text) =>
        text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
            .Chunk(2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
}
