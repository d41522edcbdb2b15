namespace Hearts.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Hearts: the window arrives with the engine backend.");
        return 0;
    }
}
