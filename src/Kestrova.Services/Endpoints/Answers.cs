namespace Kestrova.Services.Endpoints;

/// <summary>The server's answers: a small JSON object with a status code and a text, as the game's services expect.</summary>
public static class Answers
{
    public static IResult Ok(string msg) => Json(StatusCodes.Status200OK, msg);
    public static IResult Malformed(string msg) => Json(StatusCodes.Status400BadRequest, msg);
    public static IResult Refused(string msg) => Json(StatusCodes.Status401Unauthorized, msg);
    public static IResult TooLarge() => Json(StatusCodes.Status413PayloadTooLarge, "the request body is too large");

    private static IResult Json(int status, string msg) =>
        Results.Json(new { code = status.ToString(System.Globalization.CultureInfo.InvariantCulture), msg }, statusCode: status);
}
