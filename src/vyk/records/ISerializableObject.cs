namespace Vyk;

/// <summary>Marks a record that may be the JSON body of a request.</summary>
public interface ISerializableObject;
