namespace Zelvan.Game;

/// <summary>The outcome of a request. A failure is a status, never an exception.</summary>
public class HttpResponse
{
    public const StatusCode NoAnswer = 0;

    public HttpResponse() { }

    public HttpResponse(StatusCode _statusCode, string? _body) => (StatusCode, Body) = (_statusCode, _body);

    public StatusCode StatusCode { get; set; }
    public string? Body { get; set; }

    public bool isOk => this.IsOk();

    /// <summary>The same answer read as a refusal, afresh each time.</summary>
    public HttpResponse<ErrorResponse> ErrorResponse => new(StatusCode, Body);
}

public class HttpResponse<BodyType> : HttpResponse
{
    public HttpResponse() { }

    /// <summary>Reads the body whatever the status. A text answer stays in <see cref="HttpResponse.Body"/>.</summary>
    public HttpResponse(StatusCode _statusCode, string? _body)
        : base(_statusCode, _body)
    {
        if (typeof(BodyType) == typeof(string) || string.IsNullOrEmpty(_body))
            return;
        // A caller gets a 401 with the bare code for a body.
        if (_statusCode == StatusCode.HTTP_401_Unauthorized && !_body.StartsWith('{'))
            return;
        try
        {
            SerializedBody = Wire.Read<BodyType>(_body)!;
        }
        catch (JsonException error)
        {
            Log.Error(
                $"[HttpResponse] Deserialize failed. Type: {typeof(BodyType).Name}, "
                    + $"Status: {_statusCode}, Body: {Wire.Mask(_body)}\n{Wire.MaskQuotes(error.ToString(), _body)}"
            );
        }
    }

    public HttpResponse(StatusCode _statusCode, BodyType _serializedBody, string? _body)
        : base(_statusCode, _body) => SerializedBody = _serializedBody;

    /// <summary>The type's default when the body was empty or could not be read.</summary>
    public BodyType SerializedBody { get; set; }

    /// <summary>The player has been told of this failure, so the standard reaction shows nothing more.</summary>
    public bool IsHandle { get; set; }
}

/// <summary>For calls whose 400 answer has a record of its own. An unreadable body is passed over in silence.</summary>
public class HttpResponse<BodyType, ErrorType> : HttpResponse<BodyType>
{
    public HttpResponse() { }

    public HttpResponse(StatusCode _statusCode, string? _body)
        : base(_statusCode, default!, _body)
    {
        if (_statusCode is StatusCode.HTTP_200_OK or StatusCode.HTTP_201_Created)
            SerializedBody = Wire.ReadOrDefault<BodyType>(_body)!;
        else if (_statusCode == StatusCode.HTTP_400_BadRequest)
            SerializedError = Wire.ReadOrDefault<ErrorType>(_body);
    }

    public ErrorType? SerializedError { get; set; }
}
