using System.Data.Common;
using Kestrova.Services;
using Kestrova.Services.Admin;

try
{
    if (AdminCommand.IsAdminCommand(args)) return await AdminCommand.RunAsync(args);
    await using var app = await ServicesApp.CreateAsync(args);
    await app.RunAsync();
    return 0;
}
catch (Exception error) when (error is DbException or InvalidOperationException or IOException or UnauthorizedAccessException or ArgumentException)
{
    // A database that cannot be reached, a missing key or an unwritable data folder: say so plainly.
    Console.Error.WriteLine($"Kestrova.Services cannot start: {error.Message}");
    return 1;
}
