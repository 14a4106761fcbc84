namespace Quillonmoor.Dev;

/// <summary>What a stress run counted and what it found wrong, each fault once. Safe from any thread.</summary>
public sealed class Findings(TextWriter report)
{
    readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    readonly Lock gate = new();

    public HashSet<string> Faults { get; } = [];

    public int this[string what] => counts.GetValueOrDefault(what);

    public void Count(string what)
    {
        lock (gate)
            counts[what] = this[what] + 1;
    }

    /// <param name="circumstances">What helps to bring it about again.</param>
    public void Fault(string fault, string circumstances)
    {
        lock (gate)
            if (Faults.Add(fault))
                report.WriteLine($"FAULT {fault}\n  {circumstances}");
    }

    public override string ToString()
    {
        lock (gate)
            return string.Concat(counts.Select(count => $"{count.Value, 8} {count.Key}\n"))
                + $"{Faults.Count, 8} faults";
    }
}
