/*
 * Checks PuzzleGen.gen with random inputs in two ways: by reading each returned puzzle back from
 * its own cells, and by comparing it with a GeneratorTrace run on the same seed, words and size.
 * Check samples the inputs and hands them to a test's lambda, which calls Input.Generate; a null
 * result means that no word was placed. A theory with fixed values covers inputs for which null
 * must come back. Driver is set up before each test and disposed after it.
 */
using CsCheck;

namespace Lumbrae.Game.Tests.Board;

public sealed class GeneratorTests : IDisposable
{
    // Words of three letters of the alphabet cross and hide in each other all the time; filler uses other letters.
    private const string Filler = "xyzz";

    private static readonly Gen<string[]> Words = Gen.String[Gen.Char["ABC"], 3, 7].Array[0, 24];

    /// <summary>
    /// Word lists come in three mixes: loose, packed with 24 short words, and packed with 24 words
    /// of three letters. The last draws from 27 possible words, so it brings duplicates and reaches
    /// the limit on three-letter words that GeneratorTrace.Write applies.
    /// </summary>
    private static readonly Gen<Input> Inputs = Gen.Select(
        Gen.Int[100, 5000],
        Gen.Int[1, 14],
        Gen.OneOf(Words, Gen.String[Gen.Char["ABC"], 3, 4].Array[24], Gen.String[Gen.Char["ABC"], 3, 3].Array[24]),
        Words,
        Gen.Int[3, 13],
        Gen.Int[3, 13],
        (seed, cap, words, extra, columns, rows) => new Input(seed, cap, words, extra, new(columns, rows))
    );

    private readonly Driver app = new();

    [Fact]
    public void Every_placed_word_can_be_read_on_its_board_and_the_filler_mask_is_exact() =>
        Check(input =>
        {
            if (input.Generate() is not { } puzzle)
                return;
            var covered = new HashSet<Ivec2>();
            foreach (var item in puzzle.solutions.Concat(puzzle.extraSolutions))
            {
                // One cell per letter, stepping by the sign of the difference: from (4,1) to (2,3)
                // the step is (-1,1) and the cells are (4,1), (3,2), (2,3). Comparing the last
                // cell with p1 then proves the length right.
                Ivec2[] path = [.. item.word.Select((_, i) => item.p0 + Ivec2.Sign(item.p1 - item.p0) * i)];
                Assert.All(path, cell => Assert.True(cell >= Ivec2.zero && cell < input.Size));
                Assert.Equal(item.p1, path[^1]);
                Assert.Equal(
                    item.word,
                    string.Concat(path.Select(cell => puzzle.cells[cell.y * input.Size.x + cell.x]))
                );
                covered.UnionWith(path);
            }

            foreach (var (i, letter) in puzzle.cells.Index())
            {
                // cells is stored row by row while emptyCells is indexed by x, then y: index 7 on
                // five columns is (2,1).
                var cell = new Ivec2(i % input.Size.x, i / input.Size.x);
                Assert.Equal(covered.Contains(cell) ? 0 : 1, puzzle.emptyCells[cell.x, cell.y]);
                Assert.Equal(!covered.Contains(cell), Filler.Contains(letter, StringComparison.Ordinal));
            }
            Assert.Equal(puzzle.cells.Length - covered.Count, puzzle.emptCellsCount);
            Assert.Equal(puzzle.emptCellsCount, puzzle.emptyCells.Cast<int>().Sum());
            Assert.InRange(puzzle.solutions.Length, 1, input.Cap);
            Assert.InRange(puzzle.extraSolutions.Length, 0, 8);
        });

    [Fact]
    public void The_generator_makes_the_same_draws_as_a_plain_trace_of_its_rules() =>
        Check(input =>
        {
            var trace = new GeneratorTrace(input.Seed, input.Size.x, input.Size.y);
            trace.Run(input.Cap, input.Words, input.Extra, Filler);

            var puzzle = input.Generate();

            // Equal next draws show that both sources stand at the same point, even when no puzzle
            // came back.
            Assert.Equal(trace.Random.Next(int.MaxValue), SharedRandom.Next(int.MaxValue));
            Assert.Equal(trace.Words.Count == 0, puzzle is null);
            if (puzzle is null)
                return;
            Assert.Equal(new string(trace.Grid), string.Concat(puzzle.cells));
            // Only the trace is sorted here, so the generator itself must return its items ordered
            // by word, then start, then end.
            Assert.Equal(trace.Words.Order(), puzzle.solutions.Select(Placement));
            Assert.Equal(trace.Extra.Order(), puzzle.extraSolutions.Select(Placement));
        });

    /// <summary>
    /// ELEPHANT has eight letters and the grid is five by five. DOG would fit, but as an extra word
    /// it makes no puzzle by itself.
    /// </summary>
    [Theory]
    [InlineData("CAT", 1)]
    [InlineData("ELEPHANT", 100)]
    [InlineData("", 100)]
    [InlineData("A.M.", 100)]
    public void There_is_no_puzzle_without_tries_or_without_a_word_that_could_be_found(string word, int tries) =>
        Assert.Null(PuzzleGen.gen(1, 5, [word], ["DOG"], Filler, new(5, 5), new(0, 100), tries, true));

    public void Dispose() => app.Dispose();

    // One thread, since the generator draws from the one shared source.
    private static void Check(Action<Input> property) => Inputs.Sample(property, iter: 1000, threads: 1);

    private static (string, int, int, int, int) Placement(PuzzleGen.Item item) =>
        (item.word, item.p0.x, item.p0.y, item.p1.x, item.p1.y);

    private sealed record Input(int Seed, int Cap, string[] Words, string[] Extra, Ivec2 Size)
    {
        /// <summary>
        /// The 100 tries must equal the fixed loop in GeneratorTrace.Place, or the draws part ways.
        /// </summary>
        public PuzzleGen.Cache? Generate() =>
            PuzzleGen.gen(Seed, Cap, Words, Extra, Filler, Size, new(0, 100), 100, true);

        /// <summary>
        /// The text a record makes by itself would show the arrays as a type name, which is no help
        /// with a failing sample.
        /// </summary>
        public override string ToString() =>
            $"seed {Seed}, cap {Cap}, {Size}, words {string.Join(' ', Words)}, extra {string.Join(' ', Extra)}";
    }
}
