namespace SevenDawns.Game.Services.Tokens;

/// <summary>The part of an access token's payload that the game needs.</summary>
public sealed record JwtPayload(JwtPayload.Scopes? scopes)
{
    public sealed record Scopes(Scopes.Qx? qx)
    {
        public sealed record Qx(string? acc_id, string? ext_id);
    }
}
