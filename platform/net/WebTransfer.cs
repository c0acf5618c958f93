using System.Text;

namespace Brazzle.Platform;

/// <summary>One request under way. Its owner polls <see cref="IsDone"/>; it never throws, it only fails.</summary>
public sealed class WebTransfer
{
    private readonly Task<byte[]?> body;

    internal WebTransfer(Task<byte[]?> body) => this.body = body;

    internal static WebTransfer Refused { get; } = new(Task.FromResult<byte[]?>(null));

    public bool IsDone => body.IsCompleted;

    /// <summary>A whole answer with a 2xx status arrived, within the size allowed.</summary>
    public bool Succeeded => Bytes is not null;

    public byte[]? Bytes => body.IsCompletedSuccessfully ? body.Result : null;

    /// <summary>The answer as UTF-8, without a byte-order mark; empty unless the transfer succeeded.</summary>
    public string Text => Bytes is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : "";
}
