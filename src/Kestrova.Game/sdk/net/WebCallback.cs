using Kestrova.Engine.Platform.Http;

namespace QVNetWork;

/// <summary>Hears a finished request: its address, status, answer text or network error.</summary>
public delegate void WebCallback(WebReply www);
