/*
 * Holds the table of makeover panels as ItemPanel records, each with its applicator name, sprite
 * path templates, thumbnail folder and item names. Numbers and Named build the item names, and
 * ItemPanel.Applied puts such a name into a template to get a sprite path. All gathers the records
 * into one list for code that walks through the panels. Paths and names are plain strings that are
 * never checked here, so a misspelling would show only where they are used.
 */
namespace HairSalon.ArtGen.Makeover;

/// <summary>
/// Every makeover panel with its thumbnails. Thumbnail names are the item identifiers the game puts into the
/// templates; slot items end in their two-digit item number, and earrings and hats share one folder with the
/// starting sun hat, so their names never meet.
/// </summary>
public static class ItemCatalog
{
    public const string APPLICATORS = "GamePlay/Applicators";
    public const string SPONGE = "sponge";

    public static readonly ItemPanel Mascara = new("panel0_Mascara", "Mascara", ["GamePlay/panel0_Mascara/Items/item_0_{0}"],
        "GamePlay/panel0_Mascara/Thumbnails", Numbers(4), "MascaraSponge");
    /// <summary>
    /// Two templates mean two sprites for an item, picked by Applied's template argument: item "3"
    /// with template 1 gives GamePlay/panel1_Lipstick/B/item_1_3b.
    /// </summary>
    public static readonly ItemPanel Lipstick = new("panel1_Lipstick", "Lipstick",
        ["GamePlay/panel1_Lipstick/A/item_1_{0}a", "GamePlay/panel1_Lipstick/B/item_1_{0}b"],
        "GamePlay/panel1_Lipstick/Thumbnails", Numbers(6), "LipstickSponge");
    public static readonly ItemPanel Blush = new("panel2_Blush", "BlushBrush", ["GamePlay/panel2_Blush/Items/item_2_{0}"],
        "GamePlay/panel2_Blush/Thumbnails", Numbers(5), "BlushSponge");
    public static readonly ItemPanel EyeShadow = new("panel3_EyeShadow", "EyeShadeBrush", ["GamePlay/panel3_EyeShadow/Items/item_3_{0}"],
        "GamePlay/panel3_EyeShadow/Thumbnails", Numbers(6), "EyeShadeSponge");
    /// <summary>
    /// The second placeholder receives the character number, as Variants is 0. Item "2" for
    /// character 4 gives GamePlay/panel8_Hair/Items/item_8_2_4. Templates with only {0} ignore that
    /// argument.
    /// </summary>
    public static readonly ItemPanel HairColour = new("panel8_Hair", "HairColor", ["GamePlay/panel8_Hair/Items/item_8_{0}_{1}"],
        "GamePlay/panel8_Hair/Thumbnails", Numbers(8));
    public static readonly ItemPanel EyeColour = new("panel10_EyeColor", "EyeColor", ["GamePlay/panel10_EyeColor/Items/item_10_{0}"],
        "GamePlay/panel10_EyeColor/Thumbnails", Numbers(6));
    /// <summary>
    /// This path and those of Tops and Wings begin with "Gameplay", while the other panels use
    /// "GamePlay". The strings are used exactly as written, so a change of case changes the path.
    /// </summary>
    public static readonly ItemPanel Necklaces = new("Panel6_Necklaces", "Neckless", ["Gameplay/Panel6_Necklaces/Items/{0}"],
        "Gameplay/Panel6_Necklaces/Thumbnails", Named("necklace", 6));
    public static readonly ItemPanel Tops = new("Panel7a", "DressTop", ["Gameplay/Panel7_Necklaces/Items/Panel7a/{0}"],
        "Gameplay/Panel7_Necklaces/Thumbnails/Panel7a", Named("top", 8));
    public static readonly ItemPanel Wings = new("Panel7b", "Wings", ["Gameplay/Panel7_Necklaces/Items/Panel7b/{0}"],
        "Gameplay/Panel7_Necklaces/Thumbnails/Panel7b", Named("wings", 4));
    public static readonly ItemPanel Stickers = new("Panel8_Accessories", "Sikot", ["GamePlay/Panel8_Accessories/Items/{0}"],
        "GamePlay/Panel8_Accessories/Thumbnails", Named("sticker", 6));
    public static readonly ItemPanel Earrings = new("Panel9_Earings", "Earings", ["GamePlay/Panel9_Accessories/Items/{0}"],
        "GamePlay/Panel9_Accessories/Thumbnails", Named("earrings", 6));
    /// <summary>
    /// Shares its item and thumbnail folders with Earrings, so names must be unique across both
    /// panels. item_09_11 is added by hand because it does not follow the hat_ pattern.
    /// </summary>
    public static readonly ItemPanel Hats = new("Panel9_Hats", "Hat", ["GamePlay/Panel9_Accessories/Items/{0}"],
        "GamePlay/Panel9_Accessories/Thumbnails", [.. Named("hat", 6), "item_09_11"]);
    public static readonly ItemPanel Sunglasses = new("Panel10_Glasses", "Sunglasses", ["GamePlay/Panel10_Glasses/Items/{0}"],
        "GamePlay/Panel10_Glasses/Thumbnails", Named("glasses", 6));
    /// <summary>
    /// A positive Variants makes Applied fill the second placeholder with a two-digit variant
    /// instead of the character: deco_02 with variant 3 gives
    /// GamePlay/Panel12_MakeUp/Items/deco_02_03.
    /// </summary>
    public static readonly ItemPanel Decorations = new("Panel12_MakeUp", "Accessory", ["GamePlay/Panel12_MakeUp/Items/{0}_{1}"],
        "GamePlay/Panel12_MakeUp/Thumbnails", Named("deco", 5), Variants: 3);
    public static readonly ItemPanel Bottoms = new("panel_DressesBottoms", "DressBottom", ["GamePlay/panel_DressesBottoms/Items/dress_bottom_{0}"],
        "GamePlay/panel_DressesBottoms/Thumbnails", Numbers(6, true));
    public static readonly ItemPanel Waist = new("panel_WaistAccessories", "Waist", ["GamePlay/panel_WaistAccessories/Items/waist_{0}"],
        "GamePlay/panel_WaistAccessories/Thumbnails", Numbers(4, true));

    /// <summary>
    /// Static fields are initialised in the order they are written, so this list must stay below
    /// the panels. Placed above them, it would collect nulls. A new panel has to be added here as
    /// well.
    /// </summary>
    public static readonly IReadOnlyList<ItemPanel> All =
    [
        Mascara, Lipstick, Blush, EyeShadow, HairColour, EyeColour, Necklaces, Tops, Wings, Stickers, Earrings, Hats,
        Sunglasses, Decorations, Bottoms, Waist,
    ];

    /// <summary>The two-digit item number at the end of a slot item's name.</summary>
    public static int NumberOf(string item) => int.Parse(item[^2..], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Numbers start at 1: "1", "2" and so on, or "01", "02" with twoDigits. NumberOf cuts off the
    /// last two characters, so it cannot read the one-digit form.
    /// </summary>
    static string[] Numbers(int count, bool twoDigits = false) =>
        [.. Enumerable.Range(1, count).Select(i => twoDigits ? $"{i:00}" : $"{i}")];

    /// <summary>
    /// Gives names such as necklace_01. The fixed two digits are what NumberOf relies on:
    /// "necklace_04" becomes 4.
    /// </summary>
    static string[] Named(string prefix, int count) => [.. Enumerable.Range(1, count).Select(i => $"{prefix}_{i:00}")];
}
