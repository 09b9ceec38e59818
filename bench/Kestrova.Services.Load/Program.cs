/*
 * Hands the arguments to LoadRun.MainAsync and exits with the code it returns.
 */
using Kestrova.Services.Load;

return await LoadRun.MainAsync(args);
