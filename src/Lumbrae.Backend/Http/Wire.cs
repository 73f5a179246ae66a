/*
 * Holds the serialisation rules that Reply and Call.Parse share, with type metadata generated at
 * compile time. Member names become snake case, so InstallNetwork travels as install_network. On
 * reading, a missing required member or a null where the type forbids it raises a JsonException,
 * which Call.Parse turns into a 400.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Lumbrae.Backend.Accounts;
using Lumbrae.Backend.Analytics;
using Lumbrae.Backend.Ledger;
using Lumbrae.Backend.Puzzles;
using Lumbrae.Backend.Social;

namespace Lumbrae.Backend.Http;

/// <summary>The JSON form of every record. A member without a default value is required.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(Account))]
[JsonSerializable(typeof(AccountChoice))]
[JsonSerializable(typeof(AnalyticsRecord))]
[JsonSerializable(typeof(Catalogue))]
[JsonSerializable(typeof(CatalogueStamp))]
[JsonSerializable(typeof(DailyDay))]
[JsonSerializable(typeof(DurationReport))]
[JsonSerializable(typeof(ErrorBody))]
[JsonSerializable(typeof(FlushBody))]
[JsonSerializable(typeof(InstallSource))]
[JsonSerializable(typeof(InvitationBody))]
[JsonSerializable(typeof(InvitationHistory))]
[JsonSerializable(typeof(IReadOnlyCollection<int>))]
[JsonSerializable(typeof(List<CalendarEntry>))]
[JsonSerializable(typeof(List<CreditItem>))]
[JsonSerializable(typeof(ProgressEcho))]
[JsonSerializable(typeof(ProgressRecord))]
[JsonSerializable(typeof(Registration))]
[JsonSerializable(typeof(ServerClock))]
[JsonSerializable(typeof(Session))]
[JsonSerializable(typeof(SharedImage))]
[JsonSerializable(typeof(SocialLogin))]
[JsonSerializable(typeof(TransactionLine))]
internal sealed partial class Wire : JsonSerializerContext
{
    /// <summary>
    /// Finds the metadata by type, so that generic callers need no property name. A type neither
    /// listed above nor reachable from a listed one compiles but throws here at run time, so list
    /// each new body or reply.
    /// </summary>
    public static JsonTypeInfo<T> Of<T>() => (JsonTypeInfo<T>)Default.Options.GetTypeInfo(typeof(T));
}
