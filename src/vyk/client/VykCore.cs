using MessagePack;
using Vyk.Utilities;

namespace Vyk;

/// <summary>The library's one concrete object. It outlives every scene.</summary>
public sealed class VykCore : VykClient
{
    readonly VykRequestResolver requestResolver = new();
    readonly VykResponseResolver responseResolver = new();

    /// <summary>Made only so that a caller has something to talk to: it has no settings and never logs in.</summary>
    public bool isDecoy { get; private set; }

    public static VykCore Instance
    {
        get
        {
            if (Statics.instance is { IsDestroyed: false } existing)
                return existing;
            LogUtil.LogError("Vyk is NOT set up!!! Please drag VykObject to the scene and fill in appId");
            var decoy = Create("Vyk Decoy");
            decoy.isDecoy = true;
            return decoy;
        }
    }

    internal static MessagePackSerializerOptions SerializerOptions =>
        Statics.SerializerOptions ?? MessagePackSerializerOptions.Standard;

    static bool serializerRegistered => Statics.SerializerOptions is not null;
    static RunStatics Statics => Run.Local<RunStatics>();

    /// <summary>Registers the library's MessagePack codecs, before the first scene.</summary>
    public static void Initialize()
    {
        if (!serializerRegistered)
            Statics.SerializerOptions = VykSerializer.CreateOptions();
    }

    /// <summary>The backend files this game under Android, whatever it runs on.</summary>
    public override LoginInfo GetLoginInfo(string applicationId) => new(applicationId, LoginInfo.AndroidOs);

    public override IVykRequestResolver GetRequestResolver() => requestResolver;

    public override IVykResponseResolver GetResponseResolver() => responseResolver;

    internal static VykCore Create(string name) => Run.Persistent.Add(new Node(name)).Attach(new VykCore());

    protected override void OnCreate()
    {
        if (Statics.instance is { IsDestroyed: false, isDecoy: false })
        {
            Node.Destroy();
            return;
        }
        Statics.instance?.Node.Destroy();
        Statics.instance = this;
        Node.MoveUnder(Run.Persistent);
        SetRequestContentType(RequestContentType.MessagePack);
        base.OnCreate();
    }

    sealed class RunStatics
    {
        public VykCore? instance;
        public MessagePackSerializerOptions? SerializerOptions;
    }
}
