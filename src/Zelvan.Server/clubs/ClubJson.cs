namespace Zelvan.Server;

/// <summary>
/// Writes a club as <see cref="Json.Options"/> does, byte for byte, by code made when the server is built rather than
/// by walking its members at each call: every call that reads a club writes it again to see whether it changed.
/// </summary>
/// <remarks>It only writes: clubs are read with <see cref="Json.Options"/>, and the writer gives the encoder.</remarks>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true,
    GenerationMode = JsonSourceGenerationMode.Serialization
)]
[JsonSerializable(typeof(Club))]
sealed partial class ClubJson : JsonSerializerContext;
