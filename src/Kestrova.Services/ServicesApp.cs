/*
 * Assembles the web server in a fixed order: options, database and keys first, then the services
 * and limits that use them, then the built app. The schema is migrated before the app is returned,
 * so no request can meet missing tables. Handlers get the stores, keys and options registered here
 * as singletons.
 */
using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.HttpOverrides;
using Kestrova.Services.Endpoints;
using Kestrova.Services.Storage;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;

namespace Kestrova.Services;

/// <summary>Builds the server from the framework's configuration: storage, keys, limits and endpoints.</summary>
public static class ServicesApp
{
    /// <summary>A ready server with its schema migrated; call <c>RunAsync</c> or <c>StartAsync</c> on it.</summary>
    public static async Task<WebApplication> CreateAsync(string[] args)
    {
        // The content root is the program's own folder, so settings files are looked for there
        // whatever the working directory is.
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        var options = builder.Configuration.GetSection(ServicesOptions.Section).Get<ServicesOptions>() ?? new ServicesOptions();
        var dataDir = options.ResolvedDataDir();
        var database = Database.Open(builder.Configuration.GetConnectionString("Services"), dataDir);
        // There is no app logger before Build, so start-up messages are collected here and logged
        // afterwards.
        var notes = new List<string> { $"Storage: {database.Description}." };
        // Only a SQLite server may make missing keys. On PostgreSQL several processes may share
        // the database, and keys made by each would differ, so Resolve throws if a key is neither
        // configured nor already kept.
        var keys = ServiceKeys.Resolve(options, dataDir, mayMake: database.Dialect == SqlDialect.Sqlite, notes.Add);

        builder.Services.AddSingleton(options);
        builder.Services.AddSingleton(_ => database); // made by the container, so it is disposed with it
        builder.Services.AddSingleton(keys);
        builder.Services.AddSingleton<LogStore>();
        builder.Services.AddSingleton<UserStore>();
        builder.Services.AddSingleton<RemoteConfigStore>();
        builder.Services.AddSingleton<LeaderboardStore>();
        builder.Services.AddSingleton<MoreGamesStore>();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = options.MaxBodyBytes;
            kestrel.Limits.MaxRequestLineSize = 4096;
            kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
        });
        builder.Services.Configure<ForwardedHeadersOptions>(forwarded =>
        {
            forwarded.ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto;
            // The framework trusts loopback by default; clearing both lists leaves only the
            // configured proxies.
            forwarded.KnownProxies.Clear();
            forwarded.KnownIPNetworks.Clear();
            foreach (var proxy in options.TrustedProxies) forwarded.KnownProxies.Add(IPAddress.Parse(proxy));
        });
        builder.Services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            // Each remote address has its own bucket. With a burst of 60 and 20 a second, 60
            // requests pass at once, the next gets 429 without queueing, and a second later 20
            // more may pass. Math.Max keeps both numbers at 1 or more, since the limiter rejects
            // zero.
            limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context => RateLimitPartition.GetTokenBucketLimiter(
                context.Connection.RemoteIpAddress?.ToString() ?? "unknown",
                _ => new TokenBucketRateLimiterOptions
                {
                    TokenLimit = Math.Max(1, options.RateLimit.Burst),
                    TokensPerPeriod = Math.Max(1, options.RateLimit.PerSecond),
                    ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                    QueueLimit = 0,
                    AutoReplenishment = true,
                }));
        });

        var app = builder.Build();
        await Schema.MigrateAsync(database);
        foreach (var note in notes) app.Logger.LogInformation("{Note}", note);
        // Must come before the rate limiter, which would otherwise see the proxy's address and put
        // all its clients in one bucket. With both trust lists empty the middleware would believe
        // the headers from any sender, so it is left out when no proxy is configured.
        if (options.TrustedProxies.Count > 0) app.UseForwardedHeaders();
        app.UseRateLimiter();
        LoggingEndpoint.Map(app);
        UserEndpoint.Map(app);
        RemoteConfigEndpoint.Map(app);
        LeaderboardEndpoints.Map(app);
        MoreGamesEndpoints.Map(app);
        return app;
    }

    /// <summary>The addresses a started server listens on, with the ports it was given.</summary>
    public static IReadOnlyCollection<string> ListeningAddresses(WebApplication app) =>
        app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()?.Addresses.ToArray() ?? [];
}
