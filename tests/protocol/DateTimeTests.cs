using System.Globalization;
using System.Text.Json;
using MessagePack;
using Microsoft.Extensions.Logging;
using Quillon.Network;
using Solvane.Storage;

namespace Quillon.Tests.Protocol;

public class DateTimeTests
{
    readonly RecordingLog log = new();

    [Theory]
    [InlineData("2024-03-04T05:06:07Z")]
    [InlineData("2024-03-04T14:06:07+09:00")]
    [InlineData("2024/03/04 5:06:07")]
    [InlineData("03/04/2024 05:06:07")]
    public void A_time_is_read_as_UTC_whatever_the_devices_culture(string text)
    {
        var culture = CultureInfo.CurrentCulture;
        var dayFirst = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        CultureInfo.CurrentCulture = dayFirst;
        try
        {
            Assert.All(ReadInBothEncodings(text), time =>
                Assert.Equal((new DateTime(2024, 3, 4, 5, 6, 7), DateTimeKind.Utc), (time, time.Kind)));
            Assert.Empty(log.Lines);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("x")]
    [InlineData(null)]
    public void A_text_that_is_no_time_is_logged_and_read_as_zero(string? text)
    {
        Assert.Equal([default, default], ReadInBothEncodings(text));
        Assert.Equal(Enumerable.Repeat("DateTime Parse Error!! str:" + text, 2), log.Lines);
    }

    DateTime[] ReadInBothEncodings(string? text)
    {
        var serializers = Codecs.CreateSerializers(log);
        return
        [
            Read(SerializeMode.MsgPack, MessagePackSerializer.Serialize<object?[]>([1, text])),
            Read(SerializeMode.Json, JsonSerializer.SerializeToUtf8Bytes(new { FocusDateTime = text })),
        ];

        DateTime Read(SerializeMode mode, byte[] bytes) =>
            serializers.Create<PlayerPortalFocus>(mode).Deserialize(bytes)!.FocusDateTime;
    }

    sealed class RecordingLog : ILogger
    {
        public List<string> Lines { get; } = [];

        public void Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format) =>
            Lines.Add(format(state, error));

        public bool IsEnabled(LogLevel level) => true;

        public IDisposable? BeginScope<T>(T state) where T : notnull => null;
    }
}
