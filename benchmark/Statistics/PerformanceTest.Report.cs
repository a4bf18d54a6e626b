using System.Globalization;
using System.Text;

namespace QuenliRoads.Benchmarking;

public sealed partial class PerformanceTest
{
    private readonly StringBuilder _sb = new("Mainline Template Performance Test");

    /// <summary>Appends one line of comma-separated values to the report.</summary>
    public static void CSVWrinteLine(params IEnumerable<object?> values) =>
        instance.Required()._sb.AppendLine().AppendJoin(',', values.Select(Cell));

    // Invariant, because a decimal comma would split a number over two columns.
    private static string? Cell(object? value) => value switch
    {
        float single => single.ToString("G7", CultureInfo.InvariantCulture),
        double precise => precise.ToString("G15", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
