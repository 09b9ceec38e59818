using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Kestrova.Game.Tests.sdk.net;

/// <summary>Ways a server goes wrong, put in front of the real server's endpoints for one path.</summary>
public static class Faults
{
    public static Action<WebApplication> On(string path, Func<HttpContext, Task> answer) =>
        app => app.Use(async (context, next) =>
        {
            if (context.Request.Path == path) await answer(context);
            else await next(context);
        });

    public static Task ServerError(HttpContext context)
    {
        context.Response.StatusCode = 500;
        return context.Response.WriteAsync("{\"code\":\"500\",\"msg\":\"data store down\"}");
    }

    /// <summary>Answers nothing until the client has long given up.</summary>
    public static async Task Stall(HttpContext context)
    {
        try
        {
            await Task.Delay(TimeSpan.FromSeconds(30), context.RequestAborted);
        }
        catch (OperationCanceledException)
        {
        }
    }

    /// <summary>Ten megabytes of an answer that starts like a configuration.</summary>
    public static async Task Huge(HttpContext context)
    {
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync("{\"code\":\"200\",\"msg\":\"\",\"data\":{\"Push_Adr_nameGame\":\"");
        var block = Encoding.ASCII.GetBytes(new string('x', 64 * 1024));
        try
        {
            for (var written = 0; written < 10 * 1024 * 1024; written += block.Length)
                await context.Response.Body.WriteAsync(block, context.RequestAborted);
        }
        catch (Exception error) when (error is OperationCanceledException or IOException)
        {
            // the client stopped reading at its cap
        }
    }

    public static Func<HttpContext, Task> Text(string body, string type = "application/json") => context =>
    {
        context.Response.ContentType = type;
        return context.Response.WriteAsync(body);
    };
}
