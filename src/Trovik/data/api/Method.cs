namespace Trovik;

/// <summary>The HTTP method of a server operation.</summary>
public enum Method
{
    GET,
    POST,
    HEAD,
}
