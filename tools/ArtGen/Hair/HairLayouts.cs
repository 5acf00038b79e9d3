/*
 * Composes each starting hairstyle as a list of strand placements. For picks a method by the
 * character's index; that method creates a HairStyler with a base colour and a fixed seed, calls
 * its strand groups and returns the collected Strands. The groups draw their jitter from one
 * random sequence, so inserting, removing or reordering a call also shifts the strands added after
 * it. Style and ColorIndex are read when a strand is added, so setting them affects only later
 * strands.
 */
using HairSalon.ArtGen.Characters;
using HairSalon.ArtGen.Core;

namespace HairSalon.ArtGen.Hair;

/// <summary>The six starting hairstyles, one per character.</summary>
public static class HairLayouts
{
    /// <summary>
    /// Index 6 and any number outside 1 to 5 end up with the side-swept style.
    /// </summary>
    public static List<StrandPlacement> For(CharacterLook look) => look.Index switch
    {
        1 => LongStraight(look),
        2 => Bob(look),
        3 => BigCurls(look),
        4 => Pigtails(look),
        5 => CurlyPuff(look),
        _ => LongSideSwept(look),
    };

    /// <summary>Chestnut hair to below the shoulders with a soft side part.</summary>
    static List<StrandPlacement> LongStraight(CharacterLook look)
    {
        var s = new HairStyler(look, Colors.Hex("#96583A"), 101);
        s.BackCrown(-100, 100, 15, 1.02f, -430, 0.12f);
        // The count is per side, so 9 gives 18 strands, spread over three columns 20 pixels apart.
        s.SideCurtains(188, 150, -40, 9, -470, -4, false, 20);
        s.SideCurtains(118, 205, 160, 4, -300, -2, false);
        s.ScalpCover(-40, 19, 140, 62, 30, 1.03f);
        s.ScalpCover(-40, 11, 190, 70, 10, 1.08f);
        // The root drops by 0.12 per pixel from the middle: at x = -120 it sits at 222 - 14.4 =
        // 207.6. Reaching y = 112 at a 28 degree sweep then takes 95.6 / cos 28°, about 108
        // pixels, before jitter.
        s.Fringe(-120, 40, 222, 7, 112, -28);
        s.SideCurtains(218, 170, 40, 6, -420, 2, true, 12);
        return s.Strands;
    }

    /// <summary>A glossy black chin-length bob with a straight fringe.</summary>
    static List<StrandPlacement> Bob(CharacterLook look)
    {
        var s = new HairStyler(look, Colors.Hex("#34303E"), 202);
        s.BackCrown(-105, 105, 15, 1.04f, -215, 0.08f);
        s.SideCurtains(190, 150, -20, 8, -210, 2, false, 18);
        s.ScalpCover(0, 17, 150, 50, 10, 1.02f);
        s.ScalpCover(0, 10, 190, 60, 10, 1.07f);
        s.Fringe(-150, 150, 230, 13, 102, 0);
        s.SideCurtains(214, 185, 60, 6, -200, 6, true, 12);
        return s.Strands;
    }

    /// <summary>Ginger shoulder-length big curls under her hat.</summary>
    static List<StrandPlacement> BigCurls(CharacterLook look)
    {
        var s = new HairStyler(look, Colors.Hex("#E2743A"), 303) { Style = 3 };
        // The droop of 95 turns side strands downwards: at 90 degrees the rotation becomes 90 + 95
        // = 185, while at the top it stays near 0.
        s.BackHalo(-115, 115, 19, 70, 95);
        s.SideCurtains(206, 140, -60, 9, -360, -10, false, 22);
        s.ScalpCover(30, 15, 150, 58, 20);
        s.Fringe(-100, 110, 225, 6, 120, 24);
        s.SideCurtains(232, 160, 30, 6, -300, 4, true, 12);
        return s.Strands;
    }

    /// <summary>Golden pigtails with a curtain fringe; the pigtails end in small curls.</summary>
    static List<StrandPlacement> Pigtails(CharacterLook look)
    {
        var s = new HairStyler(look, Colors.Hex("#F0C262"), 404);
        s.BackCrown(-95, 95, 13, 1.02f, -120, 0.1f);
        s.ScalpCover(0, 22, 138, 64, 24, 1.02f);
        s.ScalpCover(0, 12, 190, 70, 10, 1.07f);
        // Two fringes with opposite sweeps, at rotations of about 158 and 202, leave the middle
        // open.
        s.Fringe(-110, -10, 226, 4, 112, 22);
        s.Fringe(10, 110, 226, 4, 112, -22);
        // Set only now so that the crown, scalp and fringe keep style 1; it is set back before the
        // last strand.
        s.Style = 2;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * (look.Face.Skull - 18), y = 150;
            // The rotations mirror around 180: 125 to 162 on one side, 235 to 198 on the other.
            s.Bunch(x, y, 180 - side * 55, 180 - side * 18, 9, 330, false);
            s.Bunch(x, y, 180 - side * 50, 180 - side * 26, 6, 290, true);
        }
        s.Style = 1;
        s.Add(0, 236, 180, 90, true, state: 1);
        return s.Strands;
    }

    /// <summary>A round puff of dark small curls all around the head.</summary>
    static List<StrandPlacement> CurlyPuff(CharacterLook look)
    {
        var s = new HairStyler(look, Colors.Hex("#4A2E20"), 505) { Style = 2 };
        s.BackHalo(-130, 130, 26, 200, 10, 0.45f);
        s.BackHalo(-115, 115, 20, 150, 0, 0.6f);
        for (int i = 0; i < 19; i++)
        {
            float a = -86 + 172 * i / 18f + s.Jitter(3);
            var (x, y) = s.Skull(a, 0.72f);
            // Near 86 degrees the skull point falls almost to y = 0, so the root is held at 120 or
            // higher to keep it off the face.
            s.Add(x, Math.Max(y, 120), a * 1.05f + s.Jitter(5), 280 + s.Jitter(20), true);
        }
        for (int i = 0; i < 9; i++)
        {
            // Nine roots 40 pixels apart, fanned by 0.3 degrees per pixel, so the outermost lean
            // about 48 degrees.
            float x = -160 + 320 * i / 8f + s.Jitter(6);
            s.Add(x, 160 + s.Jitter(6), x * 0.3f + s.Jitter(8), 260, true);
        }
        return s.Strands;
    }

    /// <summary>Long lavender hair swept to one side with pink streaks; one strand starts shaved at the temple.</summary>
    static List<StrandPlacement> LongSideSwept(CharacterLook look)
    {
        var s = new HairStyler(look, Colors.Hex("#C6AEEC"), 606) { ColorIndex = 9 };
        s.BackCrown(-100, 100, 15, 1.02f, -480, 0.12f);
        s.SideCurtains(180, 150, -40, 10, -500, -3, false, 20);
        s.ScalpCover(-120, 19, 130, 64, 30, 1.03f);
        s.ScalpCover(-120, 11, 190, 70, 10, 1.08f);
        s.Fringe(-130, 60, 224, 8, 100, -40);
        s.SideCurtains(216, 160, 40, 5, -460, 1, true, 12);
        // Recolours strands 0, 5, 10 and so on by index only; their RGB values stay. The strand
        // added below comes after this loop, so it keeps index 9 however many strands precede it.
        for (int i = 0; i < s.Strands.Count; i += 5) s.Strands[i] = s.Strands[i] with { ColorIndex = 8 };
        s.Add(-look.Face.Skull + 40, 40, 180, 140, true, state: 1);
        return s.Strands;
    }
}
