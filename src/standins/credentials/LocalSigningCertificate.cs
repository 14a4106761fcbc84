namespace Quillonmoor.Standins;

/// <summary>A desktop build is not signed: it passes off a file of the services folder as its signature, if there is one.</summary>
public sealed class LocalSigningCertificate(Run run) : ISigningCertificate
{
    public const string FileName = "signing-certificate.der";

    public byte[]? FirstSignature() =>
        Path.Combine(run.ServicesDir, FileName) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;
}
