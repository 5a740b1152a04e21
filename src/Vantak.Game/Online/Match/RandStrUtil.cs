namespace Vantak;

public static class RandStrUtil
{
    public const string codeSerial =
        "a,b,c,d,e,f,g,h,i,j,k,l,m,n,o,p,q,r,s,t,u,v,w,x,y,z,A,B,C,D,E,F,G,H,I,J,K,M,L,N,O,P,Q,R,S,T,U,V,W,X,Y,Z,0,1,2,3,4,5,6,7,8,9,0";

    private const int DefaultLength = 4;

    /// <summary>Random letters and digits; four of them for a length of 0.</summary>
    public static string CreateRadNum(int codeLen)
    {
        // The list's last entry repeats the zero.
        string[] symbols = codeSerial.Split(',')[..^1];
        return string.Concat(new Random((int)Clock.Now.Ticks).GetItems(symbols, codeLen == 0 ? DefaultLength : Math.Max(codeLen, 0)));
    }
}
