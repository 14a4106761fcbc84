/*
 * Pins how logins, event batches, replies, mail, reports and configuration look as MessagePack and
 * as JSON, and how decoding treats short, long, empty or broken input. Requests are built by
 * VykRequestResolver and texts by VykJson, while most replies come back through the Decode helper,
 * which borrows the resolver of the running Library. xUnit makes a new instance for each test
 * case, so each case starts its own Library and disposes of it afterwards. The platform test
 * restarts that Library to change its surroundings.
 */
using MessagePack;
using Vyk;
using Vyk.Models;
using Vyk.Utilities;

namespace Quillonmoor.Tests;

/// <summary>The expected bytes and texts here are written out by hand, never by the codecs under test.</summary>
public sealed class WireTests : IDisposable
{
    readonly Library library = Library.Started();

    public void Dispose() => library.Dispose();

    static LoginInfo SampleLogin =>
        new()
        {
            appId = "a",
            deviceId = "d",
            version = "v",
            os = 1,
            pkName = "p",
            deviceName = "é",
            deviceModel = "m",
            deviceType = "t",
            operatingSystemFamily = "f",
            processorType = "c",
            processorCount = 8,
            systemMemorySize = 4096,
            userClassify = "u",
            loginDate = 0x0102030405060708,
            countryCode = "NZ",
            installChannel = "i",
            utcOffset = "-5",
        };

    [Fact]
    public void A_login_is_eighteen_positions_on_the_wire_and_eighteen_keys_on_disk()
    {
        var request = new VykRequestResolver().Resolve(new("https://x.test", "POST"), SampleLogin);

        // dc0012 opens an array of 0x0012 = 18 items, since the one-byte array header stops at 15.
        // Position alone gives an item its meaning, so moving one shifts the rest. The é has
        // length 2 (a2c3a9) because MessagePack counts UTF-8 bytes, and 4096 becomes cd1000.
        Assert.Equal(
            Hex(
                "dc0012 a161 a164 a176 01 a170 a7312e322e332e38 a2c3a9 a16d a174 a166 a163 08 cd1000 a175"
                    + "cf0102030405060708 a24e5a a169 a22d35"
            ),
            request.bodyRaw
        );
        Assert.Equal("application/x-msgpack", request.contentType);
        // The date is 0x0102030405060708 in decimal, and é stays unescaped.
        Assert.Equal(
            """{"appId":"a","deviceId":"d","version":"v","os":1,"pkName":"p","sdkVersion":"1.2.3.8","deviceName":"é","deviceModel":"m","deviceType":"t","operatingSystemFamily":"f","processorType":"c","processorCount":8,"systemMemorySize":4096,"userClassify":"u","loginDate":72623859790382856,"countryCode":"NZ","installChannel":"i","utcOffset":"-5"}""",
            VykJson.ToJson(SampleLogin)
        );
    }

    [Fact]
    public void A_batch_is_an_array_of_events_with_nil_for_what_is_absent()
    {
        Assert.Equal(Hex("90"), Batch());
        // 93 announces three events of two items each, the name and the parameters. The number 5
        // goes out as the text "5" (a135) and a null value as an empty text (a0), yet a null name
        // or null list becomes nil (c0). An event made from a name alone has an empty list, 90.
        Assert.Equal(
            Hex("93  92 a165 92 92a16ea135 92a178a0  92 a166 90  92 c0 c0"),
            Batch(new("e", [new("n", 5), new("x", null)]), new("f"), new(null, null))
        );

        static byte[] Batch(params List<EventItem> events) =>
            new VykRequestResolver().Resolve(new("https://x.test", "POST"), events).bodyRaw;
    }

    /// <summary>
    /// The rows are a reply of ten items, one of twelve whose last two are skipped, one of three
    /// whose missing tail takes defaults, and a nil that decodes to null.
    /// </summary>
    [Theory]
    [InlineData("9a a174 cd0100 a175 19 1e 3c c3 c2 c3 07", "t 256 u 25 30 60 True False True 7")]
    [InlineData("9c a174 01 a175 02 03 04 c2 c3 c2 05 92a16101 a178", "t 1 u 2 3 4 False True False 5")]
    [InlineData("93 a174 01 a175", "t 1 u 12 20 0 False False False 0")]
    [InlineData("c0", null)]
    public void A_login_reply_may_be_longer_or_shorter_than_we_know(string bytes, string? expected)
    {
        // Static state that the short reply falls back on: its 12 comes from here, so this must be
        // set before decoding.
        Constants.LogBatchSize = 12;

        var r = Decode<LoginResponse>(Hex(bytes));

        Assert.Equal(
            expected,
            r is null
                ? null
                : $"{r.accessToken} {r.utcTime} {r.userId} {r.logBatchSize} {r.delayTimeSendScore} {r.delaySendTimePlay} {r.isTest} {r.isNew} {r.allowTracking} {r.createdAt}"
        );
    }

    /// <summary>
    /// In turn: no bytes, a number cut off midway, an integer where the access token's text
    /// belongs, a map instead of an array, and a header that claims 2147483647 items with none
    /// behind it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("9a a174 cd01")]
    [InlineData("91 05")]
    [InlineData("81 a161 01")]
    [InlineData("dd 7fffffff")]
    public void A_damaged_reply_is_logged_and_absent(string bytes)
    {
        const string complaint = "Failed to VykSerializer Deserialize Vyk.Models.LoginResponse error: $";
        // Announced before the decode, which logs the failure and returns null instead of
        // throwing.
        library.ExpectError(complaint);

        Assert.Null(Decode<LoginResponse>(Hex(bytes)));
        Assert.StartsWith(complaint, library.Logged[^1]);
    }

    [Fact]
    public void Mail_is_seven_positions_or_a_bare_json_array()
    {
        var letter = Assert.Single(
            Decode<MailBoxItem[]>(
                """[{"id":"i","title":"t","body":"b","type":3,"reward":"r","link":"l","createdAt":300,"read":true}]"""u8.ToArray()
            )!
        );
        // 91 is one letter and 97 its seven items, ending in cd012c = 300. The JSON form has an
        // eighth key, read, with no position here.
        byte[] positional = Hex("91 97 a169 a174 a162 03 a172 a16c cd012c");
        var options = VykSerializer.CreateOptions();

        Assert.True(letter.read);
        Assert.Equal(positional, MessagePackSerializer.Serialize(new[] { letter }, options));
        // The positional bytes cannot carry read, so the decoded copy has it false and the letter
        // must agree before the two are compared.
        letter.read = false;
        Assert.Equivalent(letter, MessagePackSerializer.Deserialize<MailBoxItem[]>(positional, options)[0]);
        // An empty body is an empty mailbox, whereas for LoginResponse it is an error.
        Assert.Empty(Decode<MailBoxItem[]>([])!);
    }

    [Fact]
    public void Reports_write_every_key_in_order()
    {
        // A null name must come out as "" and padded ids trimmed, while sections that were not set
        // are still written in full.
        var report = new AppInfo { packageName = null! };
        report.SetAdmobInfo(new(" app ", [new(" unit ", AdmobInfo.AdmobAdFormat.Rewarded)]));

        Assert.Equal(
            """{"adjustInfo":{"appTokenKey":"","environment":"","sdkVersion":""},"ironSourceInfo":{"appKey":"","sdkVersion":""},"maxInfo":{"sdkKey":"","sdkVersion":"","adUnits":[]},"admobInfo":{"admobAppId":"app","adUnits":[{"adName":"","adUnitId":"unit","adFormat":5}]},"facebookInfo":{"appId":"","clientToken":""},"packageName":"","keyhash":""}""",
            VykJson.ToJson(report)
        );
        Assert.Equal(
            """{"vykSdk":"1","adjustSdk":"","ironSourceSdk":"","maxSdk":"","admobSdk":"","firebaseSdk":"","facebookSdk":"","unityVersion":"2"}""",
            VykJson.ToJson(new SDKVersion { vykSdk = "1", unityVersion = "2" })
        );
    }

    [Fact]
    public void Missing_and_null_keys_keep_their_defaults()
    {
        // An unknown key is skipped and an explicit null counts as a missing key, so domains stays
        // an object and reading its sso cannot fail on null.
        var config = Decode<ConfigResponse>("""{"unknown":[1],"domains":null,"data":null}"""u8.ToArray())!;

        Assert.Equal(
            (2000, 5000, true, "", ""),
            (
                config.backgroundInterval,
                config.backgroundIntervalMax,
                config.keyhashValid,
                config.data,
                config.domains.sso
            )
        );
        Assert.Null(Decode<GiftCodeResult>([]));
        Assert.Equal("", Decode<string>([]));
    }

    /// <summary>
    /// Offsets are cut towards zero: 330 minutes is 5.5 hours and gives 5, -210 gives -3 rather
    /// than -4, and -30 gives 0. The certificate is written for each row, yet the keyhash is filled
    /// for Android alone.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Desktop, 330, "1 com.tovrane.quillonmoor 5", "")]
    [InlineData(PlatformKind.Android, -210, "1 com.tovrane.quillonmoor -3", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData(PlatformKind.Ios, 0, "2 com.tovrane.quillonmoor 0", "")]
    [InlineData(PlatformKind.Browser, -30, "3  0", "")]
    public void The_snapshot_follows_platform_and_time_zone(
        PlatformKind platform,
        int minutes,
        string expected,
        string keyhash
    )
    {
        // The library is already running, so it is stopped, given its new surroundings and started
        // again. The certificate must be in place before that start, whose config request carries
        // the keyhash.
        library.Quit();
        library.Platform = platform;
        library.Clock.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromMinutes(minutes), "", "")
        );
        AtomicFile.Write(Path.Combine(library.DataDir, "services", "signing-certificate.der"), "a");
        library.Start();

        var login = new LoginInfo(" id ");

        Assert.Equal(expected, $"{login.os} {login.pkName} {login.utcOffset}");
        Assert.Equal(
            ("id", library.Run.Device.Id, library.Run.UtcNow.Ticks),
            (login.appId, login.deviceId, login.loginDate)
        );
        // Takes the newest request, because one from the first start would describe the old
        // platform. Unlike os, platform=1 holds for all four rows.
        Assert.EndsWith("&platform=1&keyhash=" + keyhash, library.Http.To("/api/config")[^1].Url.Query);
    }

    T? Decode<T>(byte[] bytes) => VykSerializer.Deserialize<T>(bytes, library.Core.GetResolver());

    /// <summary>
    /// The spaces group the bytes for the reader and must go before parsing.
    /// </summary>
    static byte[] Hex(string digits) => Convert.FromHexString(digits.Replace(" ", ""));
}
