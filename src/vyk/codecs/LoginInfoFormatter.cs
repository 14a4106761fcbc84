/*
 * Encodes the login record as an array of 18 elements in which position alone identifies a field.
 * PositionalFormatter writes the array header and then calls WriteElements; on reading it calls
 * ReadElement once for each known position. WriteElements and the switch in ReadElement must
 * therefore agree on order and type.
 */
using MessagePack;

namespace Vyk;

/// <summary>
/// The 18 goes into the array header and also bounds the positions read. A new field goes last:
/// raise the count to 19, add a write after utcOffset and add case 18, all together.
/// </summary>
public sealed class LoginInfoFormatter() : PositionalFormatter<LoginInfo>(18)
{
    protected override LoginInfo CreateDefault() => new();

    protected override void WriteElements(
        ref MessagePackWriter writer,
        LoginInfo record,
        MessagePackSerializerOptions options
    )
    {
        // A null text is written as nil and comes back as an empty string through ReadText.
        writer.Write(record.appId);
        writer.Write(record.deviceId);
        writer.Write(record.version);
        writer.Write(record.os);
        writer.Write(record.pkName);
        writer.Write(record.sdkVersion);
        writer.Write(record.deviceName);
        writer.Write(record.deviceModel);
        writer.Write(record.deviceType);
        writer.Write(record.operatingSystemFamily);
        writer.Write(record.processorType);
        writer.Write(record.processorCount);
        writer.Write(record.systemMemorySize);
        writer.Write(record.userClassify);
        writer.Write(record.loginDate);
        writer.Write(record.countryCode);
        writer.Write(record.installChannel);
        writer.Write(record.utcOffset);
    }

    protected override void ReadElement(
        ref MessagePackReader reader,
        int index,
        ref LoginInfo record,
        MessagePackSerializerOptions options
    )
    {
        // csharpier-ignore
        switch (index)
        {
            // Each case must consume exactly one element, or later ones are read from the wrong
            // place. An array of 16 elements fills cases 0 to 15 and leaves installChannel and
            // utcOffset as CreateDefault made them.
            case 0: record.appId = ReadText(ref reader); break;
            case 1: record.deviceId = ReadText(ref reader); break;
            case 2: record.version = ReadText(ref reader); break;
            case 3: record.os = reader.ReadInt32(); break;
            case 4: record.pkName = ReadText(ref reader); break;
            case 5: record.sdkVersion = ReadText(ref reader); break;
            case 6: record.deviceName = ReadText(ref reader); break;
            case 7: record.deviceModel = ReadText(ref reader); break;
            case 8: record.deviceType = ReadText(ref reader); break;
            case 9: record.operatingSystemFamily = ReadText(ref reader); break;
            case 10: record.processorType = ReadText(ref reader); break;
            case 11: record.processorCount = reader.ReadInt32(); break;
            case 12: record.systemMemorySize = reader.ReadInt32(); break;
            case 13: record.userClassify = ReadText(ref reader); break;
            case 14: record.loginDate = reader.ReadInt64(); break;
            case 15: record.countryCode = ReadText(ref reader); break;
            case 16: record.installChannel = ReadText(ref reader); break;
            case 17: record.utcOffset = ReadText(ref reader); break;
        }
    }
}
