namespace Kerbside.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Kerbside.Content.GameContent.Register();
        return 0;
    }
}
