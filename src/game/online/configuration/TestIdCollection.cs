namespace Quillonmoor.Online;

/// <summary>The identifiers of the test devices.</summary>
public sealed class TestIdCollection
{
    public List<string> ids = [];
}
