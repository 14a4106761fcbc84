namespace Vyk.Core;

public enum Environment
{
    Production = 0,
    Development = 1,
}
