LIST colours = red, green
{red}
