namespace Vantak;

/// <summary>Answers a <see cref="RequestUpdate"/>, with one entry for each uploaded record.</summary>
public sealed class ResponseUpdate
{
    public int? status;
    public ResponseUserUpdate? user;
    public ResponseRecordUpdate[]? records;
}
