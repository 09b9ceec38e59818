using System.Security.Cryptography;
using System.Text;

namespace Kestrova.Services;

/// <summary>
/// The keys the server checks: the access key of the service endpoints and the logging server's API
/// keys. Unset keys are made once and kept in owner-only files in the data folder, so a local
/// server needs no set-up; a PostgreSQL deployment of several processes must configure them.
/// </summary>
public sealed class ServiceKeys
{
    public const string AccessKeyFile = "access-key";
    public const string LoggingKeyFile = "logging-api-key";

    private readonly byte[] _accessKey;
    private readonly byte[][] _loggingKeys;

    public ServiceKeys(string accessKey, IEnumerable<string> loggingKeys)
    {
        _accessKey = Encoding.UTF8.GetBytes(accessKey);
        _loggingKeys = loggingKeys.Where(k => k.Length > 0).Select(Encoding.UTF8.GetBytes).ToArray();
        if (_accessKey.Length == 0 || _loggingKeys.Length == 0) throw new ArgumentException("Both kinds of key are needed.");
    }

    public bool IsAccessKey(string? given) => Matches(_accessKey, given);

    public bool IsLoggingKey(string? given) => _loggingKeys.Any(key => Matches(key, given));

    /// <summary>The configured keys, or ones kept in <paramref name="dataDir"/>; <paramref name="notes"/> hears where each came from.</summary>
    public static ServiceKeys Resolve(ServicesOptions options, string dataDir, bool mayMake, Action<string> notes)
    {
        var access = options.AccessKey.Length > 0
            ? Configured("Services:AccessKey", options.AccessKey, notes)
            : Kept(dataDir, AccessKeyFile, () => Guid.NewGuid().ToString("D"), "Services:AccessKey", mayMake, notes);
        var logging = options.LoggingApiKeys.Any(k => k.Length > 0)
            ? options.LoggingApiKeys
            : [Kept(dataDir, LoggingKeyFile, () => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16)), "Services:LoggingApiKeys", mayMake, notes)];
        return new ServiceKeys(access, logging);
    }

    private static string Configured(string name, string key, Action<string> notes)
    {
        notes($"{name} comes from the configuration.");
        return key;
    }

    private static string Kept(string dataDir, string fileName, Func<string> make, string setting, bool mayMake, Action<string> notes)
    {
        var path = Path.Combine(dataDir, fileName);
        if (File.Exists(path))
        {
            notes($"{setting} is not set: using the key kept in {path}.");
            return File.ReadAllText(path).Trim();
        }
        if (!mayMake) throw new InvalidOperationException($"{setting} must be set: every process on a shared database needs the same keys.");
        Directory.CreateDirectory(dataDir);
        var key = make();
        var fileOptions = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) fileOptions.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var writer = new StreamWriter(path, new UTF8Encoding(false), fileOptions)) writer.Write(key);
        notes($"{setting} is not set: a new key was made and kept in {path}.");
        return key;
    }

    private static bool Matches(byte[] key, string? given) =>
        given is not null && CryptographicOperations.FixedTimeEquals(key, Encoding.UTF8.GetBytes(given));
}
