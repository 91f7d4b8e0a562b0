namespace Hollowmere.Online;

/// <summary>The account, remote configuration, documents and analytics. Any call may fail or never answer.</summary>
public interface IBackend : IAnalyticsSink
{
    /// <summary>The account of an earlier sign-in on this device. Known once the dependency check has answered.</summary>
    string? CurrentUserId { get; }

    Task<BackendStatus> CheckDependenciesAsync();

    /// <summary>Creates an account for this device and gives its user id.</summary>
    Task<string> SignInAnonymouslyAsync();

    /// <summary>The values that the operator has set, laid over the defaults.</summary>
    Task<IReadOnlyDictionary<string, string>> FetchConfigAsync(IReadOnlyDictionary<string, string> defaults);

    Task<Document?> GetDocumentAsync(string collection, string id);

    /// <summary>The documents that have the field, with that value.</summary>
    Task<IReadOnlyList<Document>> QueryDocumentsAsync(string collection, string field, bool value);

    /// <summary>Writes a whole document, and the server's time in one more field.</summary>
    Task SetDocumentAsync(string collection, string id, IReadOnlyDictionary<string, string> fields, string timestampField);

    /// <summary>Turns a flag on or off unless it is so already, in one step, and answers whether this call did it.</summary>
    /// <param name="timestampField">If given, it takes the server's time in the same step as the flag goes on, and goes as it goes off.</param>
    Task<bool> SetFlagAsync(string collection, string id, string field, bool value, string? timestampField = null);
}
