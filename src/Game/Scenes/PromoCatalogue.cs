namespace HairSalon.Game.Scenes;

/// <summary>The maker's catalogue as the scenes set it: this game and the studio's other games, each with its banner.</summary>
public static class PromoCatalogue
{
    public const string THIS_GAME_STORE_ID = "com.example.hairsalon";
    public const string BANNERS = "Promo/";

    /// <summary>Game id, title, store id, banner name, ribbon; the first is this game.</summary>
    static readonly (int Id, string Title, string StoreId, string Banner, RibbonTitle Ribbon)[] games =
    [
        (1, "Hair Salon", THIS_GAME_STORE_ID, "banner_hairSalon", RibbonTitle.Popular),
        (2, "Nail Studio", "com.example.nailstudio", "banner_nailStudio", RibbonTitle.Popular),
        (3, "Dress Up Party", "com.example.dressupparty", "banner_dressUpParty", RibbonTitle.New),
        (4, "Pet Spa", "com.example.petspa", "banner_petSpa", RibbonTitle.Free),
    ];

    public static void Fill(GameID_PromoGmae table)
    {
        foreach (var (id, title, storeId, banner, ribbon) in games)
            table[id] = new GameParam
            {
                gameTitle = title,
                androidStoreId = storeId,
                bannerImagePath = BANNERS + banner,
                ribbonTitle = ribbon,
                show = true,
            };
    }
}
