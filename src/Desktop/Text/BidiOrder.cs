namespace HairSalon.Desktop.Text;

/// <summary>
/// Visual order of a line that mixes right-to-left and left-to-right text, after the main rules of the
/// Unicode bidirectional algorithm: the paragraph takes the direction of its first strong letter, numbers
/// keep reading left to right, neutrals between two runs of one direction join them, a bracket pair takes
/// the direction of what it encloses, trailing spaces take the paragraph's. Explicit embeddings, isolates
/// and Arabic numbers are not handled; the game's texts do not use them.
/// </summary>
public static class BidiOrder
{
    enum Kind : byte { Left, Right, Number, Neutral }

    [ThreadStatic] static Kind[]? kinds;
    [ThreadStatic] static byte[]? levels;
    [ThreadStatic] static int[]? openers;

    /// <summary>Whether the line has any right-to-left letter (otherwise it is drawn as it stands).</summary>
    public static bool HasRightToLeft(ReadOnlySpan<char> line)
    {
        foreach (char c in line)
            if (c >= 0x590 && IsRightToLeft(c)) return true;
        return false;
    }

    /// <summary>Fills <paramref name="runs"/> with the line's runs from left to right on screen.</summary>
    public static void VisualRuns(ReadOnlySpan<char> line, List<DirectionalRun> runs)
    {
        runs.Clear();
        if (line.IsEmpty) return;
        var kind = Grow(ref kinds, line.Length).AsSpan(0, line.Length);
        var level = Grow(ref levels, line.Length);
        for (int i = 0; i < line.Length; i++) kind[i] = Classify(line, i);
        Kind paragraph = Kind.Left;
        for (int i = 0; i < line.Length; i++)
            if (kind[i] is Kind.Left or Kind.Right)
            {
                paragraph = kind[i];
                break;
            }
        JoinNumbers(line, kind);
        // Numbers after left-to-right letters (or at the start of a left-to-right line) count as such letters.
        Kind lastStrong = paragraph;
        for (int i = 0; i < line.Length; i++)
        {
            if (kind[i] is Kind.Left or Kind.Right) lastStrong = kind[i];
            else if (kind[i] == Kind.Number && lastStrong == Kind.Left) kind[i] = Kind.Left;
        }
        ResolveBrackets(line, kind, paragraph);
        ResolveNeutrals(kind, paragraph);
        byte baseLevel = paragraph == Kind.Right ? (byte)1 : (byte)0;
        for (int i = 0; i < line.Length; i++)
            level[i] = kind[i] switch
            {
                Kind.Right => 1,
                Kind.Left => (byte)(baseLevel == 1 ? 2 : 0),
                _ => 2, // numbers left after the rules above follow right-to-left text
            };
        for (int i = line.Length - 1; i >= 0 && char.IsWhiteSpace(line[i]); i--) level[i] = baseLevel;
        for (int start = 0; start < line.Length;)
        {
            int end = start + 1;
            while (end < line.Length && level[end] == level[start]) end++;
            runs.Add(new DirectionalRun(start, end - start, (level[start] & 1) == 1));
            start = end;
        }
        Reorder(runs, level);
    }

    /// <summary>Separators and currency signs that sit inside or against a number belong to it.</summary>
    static void JoinNumbers(ReadOnlySpan<char> line, Span<Kind> kind)
    {
        for (int i = 1; i + 1 < line.Length; i++)
            if (kind[i] == Kind.Neutral && line[i] is '.' or ',' or ':' or '/' && kind[i - 1] == Kind.Number && kind[i + 1] == Kind.Number)
                kind[i] = Kind.Number;
        for (int i = 0; i < line.Length; i++)
        {
            if (kind[i] != Kind.Neutral || !IsNumberSign(line[i])) continue;
            bool before = i > 0 && kind[i - 1] == Kind.Number, after = i + 1 < line.Length && kind[i + 1] == Kind.Number;
            if (before || after) kind[i] = Kind.Number;
        }
    }

    /// <summary>Each pair takes the paragraph's direction if it holds such letters, else the other one if it holds
    /// only those and the text before the pair runs that way too; pairs with no letters are left to the neutrals.</summary>
    static void ResolveBrackets(ReadOnlySpan<char> line, Span<Kind> kind, Kind paragraph)
    {
        var open = Grow(ref openers, line.Length);
        int depth = 0;
        for (int i = 0; i < line.Length; i++)
        {
            if (kind[i] != Kind.Neutral) continue;
            if (Closing(line[i]) != 0)
            {
                open[depth++] = i;
                continue;
            }
            if (!IsClosing(line[i])) continue;
            int match = depth - 1;
            while (match >= 0 && Closing(line[open[match]]) != line[i]) match--;
            if (match < 0) continue;
            int opener = open[match];
            depth = match;
            var inside = Strongest(kind[(opener + 1)..i], paragraph);
            if (inside == Kind.Neutral) continue;
            if (inside != paragraph && Before(kind, opener, paragraph) != inside) inside = paragraph;
            kind[opener] = kind[i] = inside;
        }
    }

    static Kind Strongest(ReadOnlySpan<Kind> inside, Kind paragraph)
    {
        Kind found = Kind.Neutral;
        foreach (var k in inside)
        {
            var strong = k == Kind.Number ? Kind.Right : k;
            if (strong == paragraph) return paragraph;
            if (strong != Kind.Neutral) found = strong;
        }
        return found;
    }

    static Kind Before(ReadOnlySpan<Kind> kind, int index, Kind paragraph)
    {
        for (int i = index - 1; i >= 0; i--)
            if (kind[i] != Kind.Neutral) return kind[i] == Kind.Number ? Kind.Right : kind[i];
        return paragraph;
    }

    /// <summary>A stretch of neutrals between two sides of one direction takes it; otherwise the paragraph's.</summary>
    static void ResolveNeutrals(Span<Kind> kind, Kind paragraph)
    {
        for (int start = 0; start < kind.Length;)
        {
            if (kind[start] != Kind.Neutral)
            {
                start++;
                continue;
            }
            int end = start;
            while (end < kind.Length && kind[end] == Kind.Neutral) end++;
            var before = start == 0 ? paragraph : Side(kind[start - 1]);
            var after = end == kind.Length ? paragraph : Side(kind[end]);
            kind[start..end].Fill(before == after ? before : paragraph);
            start = end;
        }
    }

    static Kind Side(Kind k) => k == Kind.Number ? Kind.Right : k;

    /// <summary>From the highest level down to the lowest odd one, reverses every stretch of runs at that level or above.</summary>
    static void Reorder(List<DirectionalRun> runs, byte[] level)
    {
        int highest = 0, lowestOdd = int.MaxValue;
        foreach (var run in runs)
        {
            int l = level[run.Start];
            highest = Math.Max(highest, l);
            if ((l & 1) == 1) lowestOdd = Math.Min(lowestOdd, l);
        }
        for (int l = highest; l >= lowestOdd; l--)
            for (int i = 0; i < runs.Count;)
            {
                if (level[runs[i].Start] < l)
                {
                    i++;
                    continue;
                }
                int end = i;
                while (end < runs.Count && level[runs[end].Start] >= l) end++;
                runs.Reverse(i, end - i);
                i = end;
            }
    }

    static Kind Classify(ReadOnlySpan<char> line, int i)
    {
        char c = line[i];
        if (char.IsSurrogate(c)) return Kind.Left;
        if (c >= 0x590 && IsRightToLeft(c)) return Kind.Right;
        if (c is >= '0' and <= '9') return Kind.Number;
        return char.IsLetter(c) || char.IsDigit(c) ? Kind.Left : Kind.Neutral;
    }

    /// <summary>Hebrew, Arabic, Syriac, Thaana, N'Ko and their presentation forms.</summary>
    static bool IsRightToLeft(char c) =>
        c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';

    static bool IsNumberSign(char c) => c is '%' or '+' or '-' or '#' or '$' or '°' or '€' or '£' or '₪' or '¢' or '¥';

    static char Closing(char c) => c switch { '(' => ')', '[' => ']', '{' => '}', _ => '\0' };

    static bool IsClosing(char c) => c is ')' or ']' or '}';

    static T[] Grow<T>(ref T[]? array, int length)
    {
        if (array == null || array.Length < length) array = new T[Math.Max(length, 64)];
        return array;
    }
}
