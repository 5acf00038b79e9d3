/*
 * Holds the plain data of one catalogue entry, with a store id per platform; GameID_PromoGmae keys
 * entries by game id.
 */
namespace HairSalon.Game;

/// <summary>One game of the maker's catalogue.</summary>
public sealed class GameParam
{
    public string gameTitle = "";
    public string androidStoreId = "";
    public string iosStoreId = "";
    public string windowsStoreId = "";
    public string promoImagePath = "";
    public string bannerImagePath = "";
    public RibbonTitle ribbonTitle;
    public bool isInstalled;
    public bool show;
}
