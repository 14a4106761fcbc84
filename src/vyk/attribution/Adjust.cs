namespace Vyk;

/// <summary>The attribution client's set-up, as a component of the scene.</summary>
public sealed class Adjust : Behaviour
{
    public string appToken = "";

    /// <summary>Must be on: <see cref="VykAdjustInfo"/> starts the client once it knows the environment.</summary>
    public bool startManually;
    public AttributionEnvironment environment;
}
