/*
 * Paints words as a grid of dots, each dot a small square of pixels. Draw sizes the grid from the
 * text, fills it with the darkest colour, then asks Font for each letter's rows and has Spot paint
 * one dot per cell. Columns and rows count dots, and Dot converts them to pixels. Apply comes
 * after the last pixel is set.
 */
namespace Kerbside.Content;

/// <summary>A destination board's face: amber dot-matrix letters on black, drawn in code.</summary>
internal static class DestinationBoard
{
    const int Dot = 4;

    public static Texture Draw(string words)
    {
        var text = words.ToUpperInvariant();
        // A letter takes 5 columns and a gap of 1. Ten letters give 64 columns; six or fewer stay
        // at the minimum of 40.
        var columns = Math.Max(40, text.Length * 6 + 4);
        var (width, height) = (columns * Dot, 11 * Dot);
        var texture = new Texture(width, height, name: "Board " + words);
        var off = Color.Hex("#1A1208");
        var lit = Color.Hex("#FFC23A");
        var dim = Color.Hex("#0C0904");
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture.SetPixel(x, y, dim);
        // The gap after the last letter doesn't count, hence the minus 1: ten letters span 59 of
        // 64 columns and start at column 2.
        var start = (columns - (text.Length * 6 - 1)) / 2;
        for (var i = 0; i < text.Length; i++)
        {
            var glyph = Font.Glyph(text[i]);
            for (var row = 0; row < 7; row++)
            for (var col = 0; col < 5; col++)
            {
                var on = glyph[row][col] == '#';
                // Rows count down from the top; texture rows count up from the bottom.
                Spot(texture, start + i * 6 + col, 9 - row, on ? lit : off);
            }
        }
        texture.Apply();
        return texture;
    }

    static void Spot(Texture texture, int column, int row, Color color)
    {
        // Starting at 1 leaves the left and bottom pixels of each 4 by 4 cell dark, so that
        // neighbouring dots stay apart.
        for (var y = 1; y < Dot; y++)
        for (var x = 1; x < Dot; x++)
            texture.SetPixel(column * Dot + x, row * Dot + y, color);
    }

    static class Font
    {
        /// <summary>
        /// Seven rows of 5 dots, top row first, joined into 35 characters. Glyph cuts them by
        /// position, so a shorter string would make Substring throw.
        /// </summary>
        static readonly Dictionary<char, string> glyphs = new()
        {
            ['A'] = ".###.#...##...#######...##...##...#",
            ['B'] = "####.#...#####.#...##...##...#####.",
            ['C'] = ".###.#...##....#....#....#...#.###.",
            ['D'] = "####.#...##...##...##...##...#####.",
            ['E'] = "######....####.#....#....#....#####",
            ['G'] = ".###.#...##....#.####...##...#.####",
            ['H'] = "#...##...#######...##...##...##...#",
            ['I'] = ".###...#....#....#....#....#...###.",
            ['L'] = "#....#....#....#....#....#....#####",
            ['N'] = "#...###..##.#.##..###...##...##...#",
            ['O'] = ".###.#...##...##...##...##...#.###.",
            ['P'] = "####.#...##...#####.#....#....#....",
            ['R'] = "####.#...##...#####.#.#..#..#.#...#",
            ['S'] = ".####.....#.....###.....#.....####.",
            ['T'] = "#####..#....#....#....#....#....#..",
            ['U'] = "#...##...##...##...##...##...#.###.",
            ['W'] = "#...##...##...##.#.##.#.##.#..#.#..",
            ['X'] = "#...##...#.#.#...#...#.#.#...##...#",
            ['Y'] = "#...##...#.#.#...#....#....#....#..",
            ['K'] = "#...##..#.#.#..##...#.#..#..#.#...#",
            ['M'] = "#...###.###.#.##...##...##...##...#",
            ['F'] = "######....####.#....#....#....#....",
            ['V'] = "#...##...##...##...##...#.#.#...#..",
            ['1'] = "..#...##....#....#....#....#...###.",
            ['2'] = ".###.#...#....#...#...#...#...#####",
            ['3'] = "####.....#....#.###.....#....#####.",
        };

        const string Blank = "...................................";

        public static string[] Glyph(char c)
        {
            // A character with no entry, such as a space, gives unlit dots and still takes up its
            // columns.
            var bits = glyphs.GetValueOrDefault(c, Blank);
            return [.. Enumerable.Range(0, 7).Select(r => bits.Substring(r * 5, 5))];
        }
    }
}
