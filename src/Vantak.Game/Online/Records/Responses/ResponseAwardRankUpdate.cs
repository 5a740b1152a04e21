namespace Vantak;

/// <summary>Answers a <see cref="RequestAwardRankUpdate"/>, member by member.</summary>
public sealed class ResponseAwardRankUpdate : ResponseQueryBase
{
    public ResponseUserUpdate? userUpdateRsp;
    public ResponseAwardRank? matchQueryRsp;
}
