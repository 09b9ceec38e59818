using Kestrova.Services;
using Kestrova.Services.Admin;

if (AdminCommand.IsAdminCommand(args)) return await AdminCommand.RunAsync(args);
await using var app = await ServicesApp.CreateAsync(args);
await app.RunAsync();
return 0;
