using System.Diagnostics.CodeAnalysis;

namespace Trovik.Server.Api;

/// <summary>The answer "no". Throwing it undoes whatever the operation had done so far.</summary>
/// <param name="parameter">Its members fill the placeholders of the code's text.</param>
internal sealed class Refusal(ErrorCode code, object? parameter = null) : Exception(code.ToString())
{
    public static void Unless([DoesNotReturnIf(false)] bool allowed, ErrorCode code, object? parameter = null)
    {
        if (!allowed)
            throw new Refusal(code, parameter);
    }

    public Task WriteAsync(HttpResponse response)
    {
        response.StatusCode = code switch
        {
            ErrorCode.NotSignedIn or ErrorCode.WrongPassword => StatusCodes.Status401Unauthorized,
            ErrorCode.BadSignature => StatusCodes.Status403Forbidden,
            ErrorCode.UnknownOperation => StatusCodes.Status404NotFound,
            ErrorCode.TooLarge => StatusCodes.Status413PayloadTooLarge,
            _ => StatusCodes.Status400BadRequest,
        };
        return response.WriteAsJsonAsync(new { Code = code, Parameter = parameter ?? new object() }, Json.Options);
    }
}
