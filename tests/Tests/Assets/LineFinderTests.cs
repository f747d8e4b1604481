/*
 * Runs LineFinder over two small classes that serve as its input. Literals holds the forms it must
 * read, and Strays the ones it must refuse by name. Neither class's methods are called; only their
 * code matters.
 */
using System.Reflection;
using Tabbivo.Workbench.Baking;

namespace Tabbivo.Tests;

/// <summary>The bake misses no line: it finds it, or it says where it could not.</summary>
public class LineFinderTests
{
    /// <summary>
    /// Texts come sorted, "field" once although it is there twice, and silence not at all.
    /// </summary>
    [Fact]
    public void FindsLiteralsInFieldsLambdasRoutinesAndGenericCode() => Assert.Equal(
        ["field", "generic", "lambda", "no", "routine", "yes"],
        Find(typeof(Literals)).Select(line => line.Text));

    [Theory]
    [InlineData(nameof(Strays.Either))]
    [InlineData(nameof(Strays.Variable))]
    [InlineData(nameof(Strays.Changed))]
    public void NamesAMethodThatMakesALineFromAnythingElse(string method) =>
        Assert.Contains(method, Assert.Throws<BakeException>(() => Find(typeof(Strays))).Message);

    /// <summary>
    /// The bodies of lambdas and iterators live in private nested types, so the type alone would
    /// not cover them.
    /// </summary>
    static IReadOnlyList<Line> Find(Type type) =>
        LineFinder.Find([type, .. type.GetNestedTypes(BindingFlags.NonPublic)]);

    static class Literals
    {
        public static readonly Line[] Fields = ["field", "field", "", Line.Silence];

        public static string NotALine => "log";

        public static Func<Line> Lambda() => () => "lambda";

        public static Line Either(bool yes) => yes ? new Line("yes") : new Line("no");

        public static List<(T, Line)> Generic<T>(T item) => [(item, "generic")];

        public static IEnumerable<Line> Routine()
        {
            yield return Line.Silence;
            yield return "routine";
        }
    }

    static class Strays
    {
        /// <summary>
        /// Here the choice yields a string that is converted afterwards, whereas in Literals each
        /// branch builds its own line from a literal.
        /// </summary>
        public static Line Either(bool yes) => yes ? "yes" : "no";

        public static Line Variable(string text) => text;

        public static Line Changed(Line line, int count) => line with { Text = $"{count} more" };
    }
}
