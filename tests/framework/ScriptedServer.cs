using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;

namespace Quillon.Tests.Framework;

/// <summary>A real HTTP server on loopback that answers as the test says, however badly.</summary>
sealed class ScriptedServer : IDisposable
{
    readonly WebApplication app;
    TaskCompletionSource stalled = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ScriptedServer(RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(answer);
        app.Start();
        Address = app.Urls.Single();
    }

    public string Address { get; }

    public HttpClient Client { get; } = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>Says nothing more until the client hangs up.</summary>
    public Task Stall(HttpContext exchange)
    {
        stalled.SetResult();
        return Task.WhenAny(Task.Delay(Timeout.Infinite, exchange.RequestAborted));
    }

    /// <summary>Plays frames until the condition holds. A stall is one frame of <paramref name="patience"/> seconds.</summary>
    public void Until(TestWorld world, Func<bool> condition, float patience) => world.Until(() =>
    {
        Task.WaitAny(Task.WhenAll(world.World.Workers.Tasks), stalled.Task);
        if (stalled.Task.IsCompleted)
        {
            stalled = new(TaskCreationOptions.RunContinuationsAsynchronously);
            world.World.Step(TimeSpan.FromSeconds(patience) + TestWorld.FrameTime);
        }

        return condition();
    }, withinSeconds: 10 * patience);

    public void Dispose()
    {
        Client.Dispose();
        ((IDisposable)app).Dispose();
    }
}
