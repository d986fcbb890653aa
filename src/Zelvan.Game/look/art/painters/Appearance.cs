/*
 * Turns an id into a fixed set of looks: colours, haircut, beard and the measurements of a face.
 * The constructor hashes the id into the seed of one random sequence and draws the traits from it
 * in a set order, so adding, moving or removing a draw changes the traits drawn after it. Pick is
 * open to callers and goes on with the same sequence, so what they get depends on the draws made
 * before.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zelvan.Game;

enum Haircut
{
    Crop,
    Quiff,
    Parting,
    Curls,
    Afro,
    Buzz,
    Bald,
    Long,
    Spikes,
    Fade,
    Bun,
    Locks,
}

enum Beard
{
    None,
    Stubble,
    Short,
    Full,
    Goatee,
    Moustache,
}

/// <summary>How an invented person looks. The same id always gives the same face.</summary>
sealed class Appearance
{
    // Each list runs from light to dark.
    static readonly string[] Skins =
    [
        "#F9D5B8",
        "#F3C6A0",
        "#E9B488",
        "#DDA272",
        "#C98C5C",
        "#AE7248",
        "#8F5A38",
        "#74472C",
    ];
    static readonly string[] Hairs = ["#D9AE5B", "#B5622B", "#8A5A30", "#5C3A21", "#3D281B", "#2A1E1A", "#1D1B22"];
    static readonly string[] Irises = ["#4A86B8", "#5C8A55", "#7A5228", "#4A2E1A", "#33211A"];

    readonly Random random;

    /// <param name="id">A player's id begins with the code of his country, which sways his looks.</param>
    public Appearance(string id)
    {
        // The first four bytes of the hash become the seed. The string's own GetHashCode would not
        // do, since .NET varies it from one run to the next.
        random = new(BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(id))));
        var country = id.Length > 2 ? id[..2] : "";
        bool isEastAsian = country is "jp" or "kr";
        // A range leaves out its end, so 6..8 allows the skins at 6 and 7. An id of two characters
        // or fewer has no country and falls to the last case.
        var (skins, hairs) = country switch
        {
            "ng" or "sn" => (6..8, 5..7),
            "de" or "gb" or "nl" => (0..2, 0..5),
            "br" or "fr" => (1..8, 3..7),
            _ when isEastAsian => (0..3, 5..7),
            _ => (0..5, 3..7),
        };
        var skin = Pick(Skins[skins]);
        bool isDark = Array.IndexOf(Skins, skin) >= 5;
        Skin = Color.Hex(skin);
        Hair = Color.Hex(Pick(isDark ? Hairs[5..] : Hairs[hairs]));
        // Skins at 0 and 1 may draw from all five irises unless isEastAsian holds; the rest start
        // at the third.
        Iris = Color.Hex(Pick(Array.IndexOf(Skins, skin) > 1 || isEastAsian ? Irises[2..] : Irises));
        // A cut listed twice is twice as likely: Quiff has 2 chances in 12 in the second list.
        Haircut = isDark
            ? Pick(Haircut.Afro, Haircut.Buzz, Haircut.Bald, Haircut.Fade, Haircut.Locks, Haircut.Curls)
            : Pick(
                Haircut.Crop,
                Haircut.Quiff,
                Haircut.Quiff,
                Haircut.Parting,
                Haircut.Parting,
                Haircut.Curls,
                Haircut.Buzz,
                Haircut.Long,
                Haircut.Spikes,
                Haircut.Fade,
                Haircut.Fade,
                Haircut.Bun
            );
        // None is also among the six values picked, so outside the East Asian case a face has no
        // beard in 1/4 + 3/4 × 1/6 = 3/8 of cases.
        Beard = isEastAsian || random.Next(4) == 0 ? Beard.None : Pick(Enum.GetValues<Beard>());
        EyeHeight = isEastAsian ? 4.6f : Between(5.4f, 7);
        Width = Between(0.95f, 1.06f);
        Jaw = Between(0, 8);
        Brow = Between(-1.5f, 2.5f);
        BrowWeight = Between(3, 4.8f);
        Nose = Between(6, 8.5f) + (isDark ? 1.5f : 0);
        Smile = Between(1, 7);
        IsFlipped = random.Next(2) == 0;
        ShirtStyle = random.Next(6);
    }

    public Color Skin { get; }
    public Color Hair { get; set; }
    public Color Iris { get; }
    public Haircut Haircut { get; set; }
    public Beard Beard { get; }
    public float EyeHeight { get; }
    public float Width { get; }
    public float Jaw { get; }
    public float Brow { get; }
    public float BrowWeight { get; }
    public float Nose { get; }
    public float Smile { get; }
    public bool IsFlipped { get; }
    public int ShirtStyle { get; }

    public Color Shade => Skin * new Color(0.86f, 0.76f, 0.72f);
    public Color Crease => Skin * new Color(0.66f, 0.52f, 0.48f);

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
}
