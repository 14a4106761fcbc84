/*
 * Encodes the answer to a login as an array of ten elements identified by position. Reading starts
 * from CreateDefault and overwrites one field per element received, in the order in which
 * WriteElements puts them out.
 */
using MessagePack;
using Vyk.Models;
using Vyk.Utilities;

namespace Vyk;

public sealed class LoginResponseFormatter() : PositionalFormatter<LoginResponse>(10)
{
    /// <summary>
    /// These three start from Constants so that a shorter reply still carries values for them. A
    /// reply of three elements sets accessToken, utcTime and userId and keeps all three Constants
    /// values; a reply that is nil gives null, not this record.
    /// </summary>
    protected override LoginResponse CreateDefault() =>
        new()
        {
            logBatchSize = Constants.LogBatchSize,
            delayTimeSendScore = Constants.DelayTimeSendScore,
            delaySendTimePlay = Constants.DelaySendTimePlay,
        };

    protected override void WriteElements(
        ref MessagePackWriter writer,
        LoginResponse record,
        MessagePackSerializerOptions options
    )
    {
        writer.Write(record.accessToken);
        writer.Write(record.utcTime);
        writer.Write(record.userId);
        writer.Write(record.logBatchSize);
        writer.Write(record.delayTimeSendScore);
        writer.Write(record.delaySendTimePlay);
        writer.Write(record.isTest);
        writer.Write(record.isNew);
        writer.Write(record.allowTracking);
        writer.Write(record.createdAt);
    }

    protected override void ReadElement(
        ref MessagePackReader reader,
        int index,
        ref LoginResponse record,
        MessagePackSerializerOptions options
    )
    {
        // csharpier-ignore
        switch (index)
        {
            case 0: record.accessToken = ReadText(ref reader); break;
            case 1: record.utcTime = reader.ReadInt64(); break;
            case 2: record.userId = ReadText(ref reader); break;
            // An element that is present replaces the default, even with 0.
            case 3: record.logBatchSize = reader.ReadInt32(); break;
            case 4: record.delayTimeSendScore = reader.ReadInt32(); break;
            case 5: record.delaySendTimePlay = reader.ReadInt32(); break;
            case 6: record.isTest = reader.ReadBoolean(); break;
            case 7: record.isNew = reader.ReadBoolean(); break;
            case 8: record.allowTracking = reader.ReadBoolean(); break;
            case 9: record.createdAt = reader.ReadInt64(); break;
        }
    }
}
