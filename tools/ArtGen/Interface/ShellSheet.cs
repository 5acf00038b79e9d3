/*
 * Arranges the finished shell art on three boards and renders each into a contact-sheet entry.
 * Boards queues the pictures group by group, with a row break between groups, and renders once the
 * queues are full. Windows and the loading screen are first composed at a realistic size by Window
 * and LoadingScreen, because their raw nine-slice pieces say little about how they look in use.
 * The scales are chosen per group, so adding art to a group can push its board past its fixed
 * size.
 */
using HairSalon.ArtGen.Core;
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>The contact sheet's boards of the shell art: windows are shown sliced to a window's shape with their badge.</summary>
public static class ShellSheet
{
    const string GROUP = "Interface, backdrops and languages";

    public static List<SheetEntry> Boards(InterfaceArt art, List<(string Name, SKBitmap Bitmap)> backdrops)
    {
        var controls = new SheetBoard("buttons, badges, categories, photo");
        foreach (var (name, bitmap, _) in art.In("Buttons")) controls.Add(name, bitmap, 0.38f);
        controls.Break();
        foreach (var (name, bitmap, _) in art.In("Badges")) controls.Add(name, bitmap, 0.36f);
        controls.Break();
        // Drops the shared prefix to keep the label short; a name shorter than the prefix would
        // throw here.
        foreach (var (name, bitmap, _) in art.In("Categories")) controls.Add(name["category_".Length..], bitmap, 0.4f);
        controls.Break();
        foreach (var (name, bitmap, _) in art.In("Photo").Concat(art.In("Album"))) controls.Add(name, bitmap, 0.3f);

        var windows = new SheetBoard("windows, loading");
        // Window cards need their nine-slice border, so an item of this group has to come with
        // one.
        foreach (var (name, bitmap, border) in art.In("Windows")) windows.Add(name, Window(art, name, bitmap, border!), 0.19f);
        windows.Break();
        // First throws if no backdrop is called "loading".
        windows.Add("loading screen", LoadingScreen(art, backdrops.First(b => b.Name == "loading").Bitmap), 0.13f);
        foreach (var (name, bitmap, _) in art.In("Loading")) windows.Add(name, bitmap, name == "loadingLogo" ? 0.25f : 0.36f);

        var scenes = new SheetBoard("backdrops, rate pictures, selection cards");
        foreach (var (name, bitmap) in backdrops) scenes.Add(name, bitmap, 0.1f);
        scenes.Break();
        foreach (var (name, bitmap, _) in art.In("Rate buttons")) scenes.Add(name, bitmap, 0.34f);
        scenes.Break();
        foreach (var (name, bitmap, _) in art.In("Selection")) scenes.Add(name, bitmap, 0.2f);
        return [controls.Render(GROUP), windows.Render(GROUP), scenes.Render(GROUP)];
    }

    /// <summary>The card sliced to 600 x 700 (the notification 600 x 220, the header 600 x 180), with its badge on top.</summary>
    static SKBitmap Window(InterfaceArt art, string name, SKBitmap card, int[] border)
    {
        var size = name switch { "windowNotification" => new SKSizeI(600, 220), "parentsHeader" => new SKSizeI(600, 180), _ => new SKSizeI(600, 700) };
        using var surface = new Surface(size.Width, size.Height);
        NineSlice.Draw(surface.Canvas, card, border, SKRect.Create(size.Width, size.Height));
        // "windowNotification" looks for "badgeNotification". A name without "window" keeps its
        // whole text, so "parentsHeader" looks for "badgeparentsHeader"; a card whose badge isn't
        // found is shown without one.
        string badge = "badge" + name.Replace("window", "");
        // The 200 is the badge width assumed for centring, which puts its left edge at x = 200 on
        // the 600 wide card.
        if (art.Items.Any(i => i.Name == badge)) surface.Canvas.DrawBitmap(art[badge], (size.Width - 200) / 2f, name == "windowNotification" ? 10 : 0);
        return surface.Take();
    }

    static SKBitmap LoadingScreen(InterfaceArt art, SKBitmap backdrop)
    {
        using var surface = new Surface(backdrop.Width, backdrop.Height);
        var c = surface.Canvas;
        c.DrawBitmap(backdrop, 0, 0);
        var logo = art["loadingLogo"];
        c.DrawBitmap(logo, (backdrop.Width - logo.Width) / 2f, 480);
        // The bar spans x 190 to 890, so it is centred on a backdrop 1080 wide; unlike the logo,
        // it doesn't follow the backdrop's width.
        var bar = SKRect.Create(190, 1300, 700, 100);
        NineSlice.Draw(c, art["loadingBarBack"], InterfaceGenerator.BarBorder, bar);
        // Shows the bar 60% full: the fill is 420 wide and ends at x = 610, where the handle is
        // centred. Both use the same 0.6, which must change together.
        NineSlice.Draw(c, art["loadingBarFill"], InterfaceGenerator.BarBorder, SKRect.Create(bar.Left, bar.Top, bar.Width * 0.6f, bar.Height));
        var handle = art["loadingBarHandle"];
        c.DrawBitmap(handle, bar.Left + bar.Width * 0.6f - handle.Width / 2f, bar.MidY - handle.Height / 2f);
        return surface.Take();
    }
}
