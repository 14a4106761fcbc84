namespace Quillonmoor.Platform;

/// <summary>The signatures of the installed application package.</summary>
public interface ISigningCertificate
{
    /// <summary>The bytes of the first signature; null for a package without one.</summary>
    byte[]? FirstSignature();
}
