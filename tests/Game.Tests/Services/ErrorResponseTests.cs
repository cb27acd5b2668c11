/*
 * Checks, row by row, which code and message ErrorResponse.ParseResponseForErrorInfo draws from a
 * status and a body.
 */
namespace SevenDawns.Game.Tests.Services;

public sealed class ErrorResponseTests
{
    /// <summary>
    /// Without a usable message the whole body is kept under the status, even where message is an
    /// object. Otherwise both come from the body, a numeric code as text; an OAuth error gives its
    /// description and no code.
    /// </summary>
    [Theory]
    [InlineData(404, "<html>Not found</html>", "404", "<html>Not found</html>")]
    [InlineData(500, "", "500", "")]
    [InlineData(502, "null", "502", "null")]
    [InlineData(503, "[1, 2]", "503", "[1, 2]")]
    [InlineData(400, """{"message":{"text":"No"}}""", "400", """{"message":{"text":"No"}}""")]
    [InlineData(400, """{"other":"No"}""", "400", """{"other":"No"}""")]
    [InlineData(401, """{"code":"E7","message":"No"}""", "E7", "No")]
    [InlineData(401, """{"code":4017,"message":"No"}""", "4017", "No")]
    [InlineData(400, """{"error":"invalid_grant","error_description":"Spent"}""", null, "Spent")]
    public void ABodyThatCannotBeReadIsTheMessageUnderTheStatus(int status, string body, string? code, string message)
    {
        ErrorResponse read = ErrorResponse.ParseResponseForErrorInfo(status, body);

        Assert.Equal((code, message), (read.code, read.message));
    }
}
