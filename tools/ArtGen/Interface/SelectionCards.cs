using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;
using HairSalon.ArtGen.Items;
using SkiaSharp;

namespace HairSalon.ArtGen.Interface;

/// <summary>The selection screen's big cards: each character's dressed portrait in a card of her top's colour.</summary>
public static class SelectionCards
{
    public const int WIDTH = 460;
    public const int HEIGHT = 600;

    /// <summary>The portrait is cut from the dressed preview (1080 x 1280, head centre 560 pixels below its top).</summary>
    public static SKBitmap Card(CharacterLook look, SKBitmap preview)
    {
        using var surface = new Surface(WIDTH, HEIGHT);
        var c = surface.Canvas;
        var card = new SKRect(14, 10, WIDTH - 14, HEIGHT - 26);
        using var shadow = Paints.Soft(new SKColor(90, 40, 60, 70), 8);
        c.DrawRoundRect(new SKRect(card.Left, card.Top + 12, card.Right, card.Bottom + 12), 52, 52, shadow);
        using var body = Ink.RoundRect(card.Left, card.Top, card.Right, card.Bottom, 52);
        Candy.Body(c, body, Colors.Lighten(look.Top, 0.15f), 12);
        var window = new SKRect(card.Left + 26, card.Top + 26, card.Right - 26, card.Bottom - 70);
        using var frame = Ink.RoundRect(window.Left, window.Top, window.Right, window.Bottom, 36);
        c.Save();
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        using var backdrop = Paints.Fill(Paints.Radial(new SKPoint(window.MidX, window.Top + 160), 360,
            SKColors.White, Colors.Mix(SKColors.White, look.Top, 0.3f)));
        c.DrawRect(window, backdrop);
        // From above the tallest hair (and the hat) down to the shoulders.
        var source = new SKRect(540 - 410, 40, 540 + 410, 40 + 1010);
        float scale = Math.Max(window.Width / source.Width, window.Height / source.Height);
        var dest = SKRect.Create(window.MidX - source.Width * scale / 2, window.Top, source.Width * scale, source.Height * scale);
        using var clear = Transparent(preview);
        using var image = SKImage.FromBitmap(clear);
        c.DrawImage(image, source, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        c.Restore();
        using var rim = Paints.Stroke(SKColors.White, 9);
        c.DrawPath(frame, rim);
        for (int i = 0; i < 3; i++)
        {
            using var star = Candy.Star(card.MidX - 60 + i * 60, card.Bottom - 38, 18, 8);
            Ink.Shape(c, star, Colors.Hex("#FFD23F"), 3);
        }
        return surface.Take();
    }

    /// <summary>The preview's flat backdrop made transparent, so the card's own light shows behind her.</summary>
    static SKBitmap Transparent(SKBitmap preview)
    {
        var copy = preview.Copy();
        var background = preview.GetPixel(2, 2);
        for (int y = 0; y < copy.Height; y++)
        {
            for (int x = 0; x < copy.Width; x++)
            {
                if (copy.GetPixel(x, y) == background) copy.SetPixel(x, y, SKColors.Transparent);
            }
        }
        return copy;
    }
}
