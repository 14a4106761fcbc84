namespace Vyk;

public sealed record CounterItem(string paramterName, long value);
