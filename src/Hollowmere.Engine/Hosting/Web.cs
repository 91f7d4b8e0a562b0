namespace Hollowmere.Engine;

/// <summary>The one kind of web request that the engine makes.</summary>
public static class Web
{
    /// <summary>Sends a HEAD request off the main thread and gives one header of the answer, or null if it has none.</summary>
    /// <exception cref="HttpRequestException">No answer came. An error status is an answer like any other.</exception>
    public static Task<string?> HeadAsync(string address, string header, TimeSpan timeout) => Task.Run(async () =>
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var response = await client.SendAsync(new HttpRequestMessage(HttpMethod.Head, address));
            return response.Headers.NonValidated.TryGetValues(header, out var values) ? values.ToString() : null;
        }
        catch (Exception error) when (error is not HttpRequestException)
        {
            throw new HttpRequestException(error.Message, error);
        }
    });
}
