/*
 * Draws the game's interface pictures, saves them as sprites through the ResourceWriter and
 * gathers the same bitmaps in the InterfaceArt that Write returns. Write goes group by group: the
 * tables of names and colours drive its loops, single pictures are put in directly, and
 * WriteRatePictures finishes with the languages. A row's name also becomes the sprite's name, so
 * one more row is enough to get one more picture of that kind. The FontShelf must stay undisposed
 * until Write returns, because the logo and the rate pictures are lettered with its faces.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Languages;
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>
/// The "CommonArt" folder: wordless buttons, window cards (nine-sliced, with their borders in the sidecar) and the
/// badges that name them, category pictures, the photo frame, tick and stars, the loading logo and bar, the
/// selection cards, and one rate-button picture per language.
/// </summary>
public static class InterfaceGenerator
{
    public const string FOLDER = "CommonArt";
    public const int BUTTON = 200;

    /// <summary>
    /// Icon is a factory, not a finished path, so Write can ask for a path, draw with it and
    /// dispose it while the table stays usable for another run.
    /// </summary>
    public static readonly (string Name, string Hex, Func<SKPath> Icon)[] RoundButtons =
    [
        ("btnHome", "#5BB8F0", ButtonIcons.Home),
        ("btnCamera", "#FF6F9C", ButtonIcons.Camera),
        ("btnAlbum", "#A884E0", ButtonIcons.Album),
        ("btnCategories", "#FFA04D", ButtonIcons.Categories),
        ("btnPlayAgain", "#4CCB6E", ButtonIcons.PlayAgain),
        ("btnClose", "#FF5A6E", ButtonIcons.Cross),
        ("btnParents", "#3CC5B4", ButtonIcons.Parents),
        ("btnRate", "#FFB830", ButtonIcons.Rate),
    ];

    public static readonly (string Name, string Hex)[] Windows =
    [
        ("windowGate", "#B48CF0"), ("windowRate", "#FF7AA8"), ("windowParents", "#3CC5B4"), ("windowCategories", "#FFA04D"),
        ("windowPermission", "#5BB8F0"), ("windowAlbum", "#9C7CE8"), ("windowNoConnection", "#7F95C8"), ("windowQuit", "#FF8A65"),
    ];

    /// <summary>
    /// Draw paints around the origin in the badge's own units; Pictures.InBox moves and scales the
    /// canvas before calling it.
    /// </summary>
    public static readonly (string Name, string Hex, Action<SKCanvas> Draw)[] Badges =
    [
        ("badgeGate", "#B48CF0", BadgeIcons.Padlock), ("badgeNotification", "#FFC940", BadgeIcons.Bell),
        ("badgeRate", "#FF7AA8", BadgeIcons.Heart), ("badgeParents", "#3CC5B4", BadgeIcons.Family),
        ("badgePermission", "#5BB8F0", BadgeIcons.Gallery), ("badgeNoConnection", "#7F95C8", BadgeIcons.NoWifi),
        ("badgeQuit", "#FF8A65", BadgeIcons.Door), ("badgeCategories", "#FFA04D", BadgeIcons.Shapes),
        ("badgeAlbum", "#9C7CE8", BadgeIcons.Photos),
    ];

    public static readonly (string Name, string Hex)[] Pills = [("pillGreen", "#4CCB6E"), ("pillPink", "#FF6F9C"), ("pillBlue", "#5BB8F0")];

    /// <summary>
    /// Borders run left, bottom, right, top, the order NineSlice reads. On the 240 by 150 pill this
    /// leaves a stretching middle of 240 - 64 - 64 = 112 by 150 - 76 - 62 = 12 pixels, so a change
    /// of either size must keep both results above zero.
    /// </summary>
    public static readonly int[] PillBorder = [64, 76, 64, 62];
    public static readonly int[] ToastBorder = [90, 88, 90, 90];
    public static readonly int[] HeaderBorder = [88, 92, 88, 60];
    /// <summary>
    /// The bar's back and fill share this border and the size 240 by 100, so they slice alike and
    /// the fill keeps lining up with its track at any length.
    /// </summary>
    public static readonly int[] BarBorder = [LoadingArt.BAR_BORDER, LoadingArt.BAR_BORDER, LoadingArt.BAR_BORDER, LoadingArt.BAR_BORDER];

    public static InterfaceArt Write(ResourceWriter writer, FontShelf fonts, IReadOnlyList<(CharacterLook Look, SKBitmap Preview)> characters, string outDir)
    {
        var art = new InterfaceArt();
        // Saves and records a picture in one step, so the sidecar and the contact sheet get the
        // same border. The bitmap is not disposed here, since the returned InterfaceArt still
        // refers to it.
        void Put(string group, string name, SKBitmap bitmap, int[]? border = null)
        {
            writer.Sprite(group, $"{FOLDER}/{name}", bitmap, border: border);
            art.Add(group, name, bitmap, border);
        }
        foreach (var (name, hex, icon) in RoundButtons)
        {
            using var path = icon();
            Put("Buttons", name, Candy.RoundButton(BUTTON, Colors.Hex(hex), path));
        }
        using (var tick = ButtonIcons.Tick()) Put("Buttons", "btnOk", Candy.PillButton(300, 170, Colors.Hex("#4CCB6E"), tick));
        using (var cross = ButtonIcons.Cross()) Put("Buttons", "btnCancel", Candy.PillButton(300, 170, Colors.Hex("#FF5A6E"), cross));
        foreach (var (name, hex) in Pills) Put("Buttons", name, Candy.SlicedPill(240, 150, Colors.Hex(hex)), PillBorder);
        foreach (var (name, hex) in Windows) Put("Windows", name, WindowArt.Card(Colors.Hex(hex)), WindowArt.Border);
        Put("Windows", "windowNotification", WindowArt.Toast(Colors.Hex("#FFC940")), ToastBorder);
        Put("Windows", "parentsHeader", WindowArt.HeaderStrip(Colors.Hex("#3CC5B4")), HeaderBorder);
        // The lambda passes the canvas, centre and scale it is given on to Pictures.InBox, which
        // restores the canvas once the icon is drawn.
        foreach (var (name, hex, draw) in Badges) Put("Badges", name, Candy.Badge(200, Colors.Hex(hex), (c, x, y, s) => Pictures.InBox(c, x, y, s, draw)));
        foreach (var (name, ring, draw) in CategoryIcons.All)
        {
            Put("Categories", "category_" + name, Candy.Badge(160, Colors.Hex(ring), (c, x, y, s) => Pictures.InBox(c, x, y, s, draw)));
        }
        Put("Album", "albumEmpty", PhotoArt.AlbumEmpty());
        Put("Photo", "photoFrame", PhotoArt.Frame(), [PhotoArt.FRAME_BORDER, PhotoArt.FRAME_BORDER, PhotoArt.FRAME_BORDER, PhotoArt.FRAME_BORDER]);
        Put("Photo", "tick", PhotoArt.Tick());
        Put("Photo", "starFull", PhotoArt.Star(true));
        Put("Photo", "starEmpty", PhotoArt.Star(false));
        // Unlike a rate picture, the logo is written even when the shelf has no Latin face; it
        // then shows the emblem without the title.
        Put("Loading", "loadingLogo", LoadingArt.Logo(fonts.For(LanguageScript.Latin)));
        Put("Loading", "loadingBarBack", WindowArt.Track(240, 100, Colors.Hex("#FF8FB8")), BarBorder);
        Put("Loading", "loadingBarFill", LoadingArt.BarFill(), BarBorder);
        Put("Loading", "loadingBarHandle", LoadingArt.Handle());
        // The look's index makes the name, so indexes must differ: InterfaceArt finds a picture by
        // the first matching name.
        foreach (var (look, preview) in characters) Put("Selection", $"characterCard_{look.Index}", SelectionCards.Card(look, preview));
        WriteRatePictures(writer, fonts, art, outDir);
        return art;
    }

    /// <summary>Without a face for a script the committed picture stays; the run says which ones it kept.</summary>
    static void WriteRatePictures(ResourceWriter writer, FontShelf fonts, InterfaceArt art, string outDir)
    {
        var kept = new List<string>();
        foreach (var language in LanguageTables.All)
        {
            string name = LanguageTables.RateButtonName(language.Code);
            string label = language.Text("rate_us");
            var face = fonts.For(language.Script);
            // Having a face for the script is not enough: a single letter of the label without a
            // glyph also sends the language to the kept ones.
            if (face != null && face.Covers(label))
            {
                var bitmap = RateButtonArt.Draw(label, face);
                writer.Sprite("Rate buttons", $"{FOLDER}/{name}", bitmap);
                art.Add("Rate buttons", name, bitmap, null);
                continue;
            }
            // A kept picture is only read back from outDir for the contact sheet and does not go
            // through the writer. If the file is missing too, the language is still reported but
            // has no entry in the art.
            kept.Add(language.Code);
            string file = Path.Combine(outDir, FOLDER, name + ".png");
            if (File.Exists(file)) art.Add("Rate buttons", name, SKBitmap.Decode(file), null);
        }
        if (kept.Count > 0)
        {
            Console.WriteLine($"ArtGen: no font draws the rate pictures of {string.Join(", ", kept)}; the existing ones are kept " +
                "(install fonts-noto-cjk and pass its folder with --font-dir).");
        }
    }
}
